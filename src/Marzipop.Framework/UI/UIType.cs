namespace Marzipop.Framework;

/// <summary>The five layers windows live in, bottom to top; every layer but GameUI keeps a stack.</summary>
public enum UIType { GameUI = 0, Fixed = 1, Normal = 2, TopBar = 3, PopUp = 4 }

/// <summary>The events a window raises; the two restore events are declared and never raised.</summary>
public enum UIEvent
{
    OnOpen = 0, OnClose = 1, OnHide = 2, OnShow = 3, OnInit = 4, OnDestroy = 5, OnRefresh = 6,
    OnStartEnterAnim = 7, OnCompleteEnterAnim = 8, OnStartExitAnim = 9, OnCompleteExitAnim = 10,
    OnStartPauseAnim = 11, OnCompletePauseAnim = 12, OnStartRestoreAnim = 13, OnCompleteRestoreAnim = 14,
}

/// <summary>Told that a window has opened or closed, with the arguments the caller passed.</summary>
public delegate void UICallBack(UIWindowBase window, params object[] args);

/// <summary>Called exactly once by an animation routine when its animation counts as finished.</summary>
public delegate void UIAnimCallBack(UIWindowBase window, UICallBack? callBack, params object[] args);
