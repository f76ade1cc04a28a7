namespace CaseWorkshop.Engine.UI;

/// <summary>A button that is on or off and shows one of two faces. Exclusive toggles with one parent act as tabs.</summary>
public class Toggle : Button
{
    public SceneObject? OnFace { get; set; }

    public SceneObject? OffFace { get; set; }

    /// <summary>Turning it on turns its siblings off, and a tap never turns it off.</summary>
    public bool Exclusive { get; set; }

    /// <summary>Setting it raises <see cref="Changed"/>, as a tap does.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowFace();
                TurnOffRivals();
                Changed?.Invoke(value);
            }
        }
    }

    public event Action<bool>? Changed;

    public override void Click()
    {
        IsOn = Exclusive || !IsOn;
        base.Click();
    }

    protected override void OnAdded()
    {
        base.OnAdded();
        ShowFace();
    }

    private void ShowFace()
    {
        OnFace?.Active = IsOn;
        OffFace?.Active = !IsOn;
    }

    private void TurnOffRivals()
    {
        if (!IsOn || !Exclusive || !HasOwner)
        {
            return;
        }

        foreach (var sibling in Owner.Parent?.Children.ToArray() ?? [])
        {
            if (sibling != Owner && sibling.Find<Toggle>() is { Exclusive: true } rival)
            {
                rival.IsOn = false;
            }
        }
    }
}
