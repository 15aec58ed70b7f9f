/*
 * Joins m_OnClick to the button's Clicked event, beside the keyed handler of the base class.
 */
namespace Marzipop.Framework;

/// <summary>A click handler, fed by the button's own click.</summary>
public sealed class InputButtonClickRegisterInfo : InputEventRegisterInfo<InputUIOnClickEvent>
{
    public Button? m_button;
    public Action? m_OnClick;

    public override void AddListener()
    {
        base.AddListener();
        if (m_button is not null)
            m_button.Clicked += m_OnClick;
    }

    public override void RemoveListener()
    {
        // Unhooks first, because the base call returns this record to the pool for reuse.
        if (m_button is not null)
            m_button.Clicked -= m_OnClick;
        base.RemoveListener();
    }
}
