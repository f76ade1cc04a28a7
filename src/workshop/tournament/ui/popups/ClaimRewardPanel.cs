/*
 * Fills and shows the popup that confirms a claimed reward. UpdateText shows it and writes the
 * amount and captions, OnCreate wires the okay button to hide it, and OnStart may replace the
 * dimmed background with a configured sprite.
 */
namespace CaseWorkshop.Tournament;

/// <summary>Tells the player what they have just claimed.</summary>
public sealed class ClaimRewardPanel : Component
{
    public required Label rewardText { get; init; }
    public required Label HeaderText { get; init; }
    public required Button OkayButton { get; init; }
    public required Image BGimage { get; init; }

    /// <summary>Shows it, too.</summary>
    public void UpdateText(int reward, string currency)
    {
        var texts = UIPanelController.Instance;
        var body = texts.Message("ClaimMessageBody", "Your Claim has been Successful. You Claimed ");
        Owner.Show();
        rewardText.Text = $"{body}{reward} {currency}";
        HeaderText.Text = texts.Message("ClaimMessageTitle", "ALERT");
        OkayButton.Caption.Text = texts.Message("ClaimMessageButton", "OKAY");
    }

    public void OnClosebuttonClick() => Owner.Hide();

    protected override void OnCreate() => OkayButton.Clicked += OnClosebuttonClick;

    protected override void OnStart()
    {
        // White clears the image's former tint, so the sprite keeps its own colours; without a
        // bgSprite the image stays as built.
        if (UIPanelController.Instance.bgSprite is { } background)
        {
            (BGimage.Sprite, BGimage.Color) = (background, Color.White);
            BGimage.Stretch();
        }
    }
}
