using CaseWorkshop.Modes;

namespace CaseWorkshop.Crafting;

/// <summary>
/// The bubble that shows the colour which the customer asked for, and ticks it while that colour is on the case.
/// </summary>
public sealed class ColorRequest
{
    private const float IconScale = 0.7f;

    /// <summary>The undo states of the strokes that were sprayed in the colour.</summary>
    private readonly List<int> targetColorNumber = [];

    private readonly Species species;
    private readonly Color color;
    private readonly SceneObject _target;
    private readonly SceneObject _ok;
    private readonly Animator wiggle;
    private readonly RevengeBrushData? badPaint;
    private bool played;

    private ColorRequest(Species species, string icon, Color color)
    {
        (this.species, this.color) = (species, color);
        var bubble = Template.Spawn(MLStringDefine.TipPrefab, GameSceneManager.Instance.QPGrid);
        wiggle = bubble.Child("AnimRoot").Get<Animator>();
        _target = Template.Spawn(icon, wiggle.Owner).At(0, 0).Scaled(IconScale);
        _target.Get<PaletteIcon>().Paint.Color = color;
        _target.Find<PlayVipRv>()?.ShowOnlyIcon();
        _ok = _target.Child("Ok");
        badPaint = species == Species.PaintColor ? RevengeDefine.BadPaint(color) : null;
        if (badPaint is not null)
        {
            _target.Get<PaletteIcon>().ShowPicture(badPaint.brushIcon);
        }

        var navigation = bubble.Child("NavigationButton").Get<NavigationButton>();
        (navigation.Species, navigation.Color) = (species, color);
    }

    private static MissionManager Mission => MissionManager.Instance;

    /// <summary>Replaces all bubbles by this one. Answers null for an order that asks for no colour.</summary>
    public static ColorRequest? InitBubble(Species species = Species.PaintColor)
    {
        GameSceneManager.Instance.RemoveAllBubble();
        return !Mission.NewSpecies.ContainsValue(species) ? null : species switch
        {
            Species.Acrylic => new(species, MLStringDefine.AcrylicIcon, Mission.Bubble.AcrylicColor),
            Species.Glitter => new(species, MLStringDefine.GlitterIcon, Mission.Bubble.GlitterColor),
            _ => new(species, MLStringDefine.BrushIcon, Mission.Bubble.PaintColor),
        };
    }

    public void NoteStroke(Color sprayed, int stateIndex)
    {
        if (sprayed == color)
        {
            targetColorNumber.Add(stateIndex);
        }
    }

    public void NotePaint(Color sprayed)
    {
        if (sprayed != color || !_target.Exists())
        {
            return;
        }

        if (Mission.Require.TryAdd(species, true))
        {
            EffectTip.CreatRevengeEffect(_target, badPaint?.faceEffect ?? EffectTip.FacePath);
        }

        _ok.Show();
        wiggle.Enabled = false;
        wiggle.Owner.Turned(0, 0, 0).Scaled(1);
        if (!played)
        {
            played = true;
            GameSceneManager.Instance.SoundManager.PlaySFX(MLStringDefine.Hint);
        }
    }

    /// <summary>A stroke is being undone. The tick goes with the last one in the colour, though the request stays met.</summary>
    public void ForgetStroke(int stateIndex)
    {
        if (targetColorNumber.Remove(stateIndex) && targetColorNumber.Count == 0)
        {
            _ok.Hide();
        }
    }

    /// <summary>The case has been wiped, and the customer asks again.</summary>
    public void Withdraw()
    {
        played = false;
        targetColorNumber.Clear();
        _ok.Hide();
        Mission.Require.Remove(species);
        wiggle.Enabled = true;
        wiggle.Play(PaletteWidgets.WiggleState);
    }
}
