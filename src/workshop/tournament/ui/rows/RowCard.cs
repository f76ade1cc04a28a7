/*
 * Draws a row's name, description, band colour and emblem, with a look picked from a fixed table
 * by row number.
 */
namespace CaseWorkshop.Tournament;

/// <summary>The card of a row in the hub, with a name on a band whose colour and emblem change from row to row.</summary>
public sealed class RowCard : Element
{
    /// <summary>
    /// Neighbours differ in tone, also from the last back to the first; keep that when adding a
    /// look.
    /// </summary>
    private static readonly (Tone Tone, string Emblem)[] Looks =
    [
        (Theme.Video, "UI/icon_spray"),
        (Theme.Rose, "UI/icon_liquidglitter"),
        (Theme.Go, "UI/icon_stencil"),
        (Theme.Coin, "UI/icon_acrylic"),
        (Theme.Video, "UI/icon_popit"),
        (Theme.Rose, "UI/icon_marble"),
        (Theme.Coin, "UI/icon_injection"),
    ];

    public required Image Band { get; init; }
    public required Image Emblem { get; init; }
    public required Label TourneyName { get; init; }
    public required Label TourneyDesc { get; init; }

    public void Show(string name, string description, int row)
    {
        // Looks repeat after seven rows: row 9 gives 9 % 7 = 2, the Go tone with the stencil
        // emblem. A negative row would fall outside the array.
        var (tone, emblem) = Looks[row % Looks.Length];
        (TourneyName.Text, TourneyDesc.Text) = (name, description);
        (Band.Color, TourneyName.OutlineColor, Emblem.Sprite) = (tone.Face, tone.Outline, Sprite.Load(emblem));
    }

    protected override void OnCreate()
    {
        if (QuenloSDKParams.Instance?.VessaParameters.cardBG is { } background)
        {
            Owner.Get<Image>().Sprite = background;
        }
    }
}
