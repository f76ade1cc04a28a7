namespace CaseWorkshop.Core;

/// <summary>The view of one entry of a <see cref="LoopScrollListControl"/>. It is used for one entry after another.</summary>
public abstract class LoopScrollListItem : Element, IClickable
{
    public event Action<LoopScrollListItem>? OnButtonClick;

    public virtual void OnPointerClick(PointerEvent touch) => OnButtonClick?.Invoke(this);

    /// <summary>Called once, when the list has made it from the template.</summary>
    public virtual void OnInit()
    {
    }

    public virtual void OnDispose()
    {
    }

    public abstract float GetWidth();

    public abstract float GetHeight();

    public abstract void Refresh(object data);

    public virtual void ReSetSize() => Box.Size = new(GetWidth(), GetHeight());
}
