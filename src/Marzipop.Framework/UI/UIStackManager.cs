namespace Marzipop.Framework;

/// <summary>The open windows of each stacked layer in opening order, the last being on top; a paused window stays in its list.</summary>
public sealed class UIStackManager : Component
{
    public List<UIWindowBase> m_normalStack { get; } = [];
    public List<UIWindowBase> m_fixedStack { get; } = [];
    public List<UIWindowBase> m_popupStack { get; } = [];
    public List<UIWindowBase> m_topBarStack { get; } = [];

    List<UIWindowBase>? StackOf(UIType type) => type switch
    {
        UIType.Fixed => m_fixedStack,
        UIType.Normal => m_normalStack,
        UIType.TopBar => m_topBarStack,
        UIType.PopUp => m_popupStack,
        _ => null,
    };

    public UIWindowBase? GetLastUI(UIType type)
    {
        var stack = StackOf(type) ?? throw new InvalidOperationException("CloseLastUIWindow does not support GameUI");
        return stack.Count > 0 ? stack[^1] : null;
    }

    public void OnUIOpen(UIWindowBase window) => StackOf(window.m_UIType)?.Add(window);

    public void OnUIClose(UIWindowBase window) => StackOf(window.m_UIType)?.Remove(window);

    public void CloseLastUIWindow(UIType type) => GetLastUI(type)?.OnClickClose();
}
