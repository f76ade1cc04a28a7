namespace CaseWorkshop.Crafting;

/// <summary>A bar of painting progress that goes away when it is full.</summary>
public sealed class PaintProgressControl : Component
{
    public required Image m_braImage { get; init; }

    public void ShowProgress(float progress)
    {
        if (Num.Near(progress, 1))
        {
            Owner.Hide();
        }
        else
        {
            m_braImage.Fill = progress;
        }
    }
}
