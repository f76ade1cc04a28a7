namespace CaseWorkshop.Progression;

/// <summary>The offer of more coins for a video: a button, and its grey twin for while no video is ready.</summary>
public sealed class ClaimOffer : Component
{
    public required Button m_ClaimBtn { get; init; }

    public required Button m_NoClaimBtn { get; init; }

    public required Label m_claimTextValue { get; init; }

    public required Label m_NoClaimValue { get; init; }

    public bool IsReady
    {
        get => m_ClaimBtn.Owner.Active;
        set => (m_ClaimBtn.Owner.Active, m_NoClaimBtn.Owner.Active) = (value, !value);
    }

    public string Caption
    {
        get => m_ClaimBtn.Caption.Text;
        set => m_ClaimBtn.Caption.Text = m_NoClaimBtn.Caption.Text = value;
    }

    public int Amount
    {
        get;
        set
        {
            // The dial sets it in every frame.
            if (field != value)
            {
                m_claimTextValue.Text = m_NoClaimValue.Text = $"{field = value}";
            }
        }
    }

    protected override void OnCreate() => m_NoClaimBtn.Clicked += TextTip.ShowVideoUnavailable;
}
