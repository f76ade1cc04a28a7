/*
 * Shows what the order asks for as an icon in a bubble, and records in the mission's Require table
 * whether it is met. The two factory methods build a bubble and store on its navigation button the
 * id or colour that counts as a match. Check then compares placed things with that id and calls
 * Meet or Withdraw, while a marker request is met directly by its caller. Both transitions read
 * the icon's tick as the current state, so repeating one changes nothing.
 */
namespace CaseWorkshop.Crafting;

/// <summary>The bubble of a requested sticker, 3D item or marker colour, and whether the order counts it as met.</summary>
public sealed class DecorationRequest
{
    private const float MarkerScale = 0.7f;

    private readonly Species species;
    private readonly SceneObject icon;
    private readonly Animator wiggle;
    private readonly NavigationButton navigation;
    private SceneObject? faceEffect;

    private DecorationRequest(Species species, string template)
    {
        this.species = species;
        var bubble = Template.Spawn(MLStringDefine.TipPrefab, Game.QPGrid);
        wiggle = bubble.Child("AnimRoot").Get<Animator>();
        icon = Template.Spawn(template, wiggle.Owner).At(0, 0);
        navigation = bubble.Child("NavigationButton").Get<NavigationButton>();
        navigation.Species = species;
    }

    private static GameSceneManager Game => GameSceneManager.Instance;

    private static MissionManager Mission => MissionManager.Instance;

    private SceneObject Tick => icon.Child("Ok");

    /// <summary>Null when the order asks for nothing of that kind.</summary>
    public static DecorationRequest? CreatBubble(Species species, string folder, string? id)
    {
        // An id alone is not enough: the species must also be among the mission's new ones.
        if (id is null || !Mission.NewSpecies.ContainsValue(species))
        {
            return null;
        }

        var request = new DecorationRequest(species, MLStringDefine.RequireColor);
        request.icon.Get<Image>().Sprite = Sprite.Load(folder + id);
        request.navigation.Id = id;
        return request;
    }

    /// <summary>Null when the order asks for no marker.</summary>
    public static DecorationRequest? CreatMarkBubble()
    {
        if (!Mission.NewSpecies.ContainsValue(Species.PaintMark))
        {
            return null;
        }

        var request = new DecorationRequest(Species.PaintMark, MLStringDefine.BrushIcon_text);
        request.navigation.Color = Mission.Bubble.PaintMarkColor;
        request.icon.Scaled(MarkerScale).Get<PaletteIcon>().Paint.Color = request.navigation.Color;
        return request;
    }

    /// <summary>The request is met for as long as one of the placed things is what it shows.</summary>
    public void Check(List<SceneObject> placed)
    {
        // The whole list is searched each time, so with two matching stickers, taking one off
        // leaves the request met.
        if (placed.Exists(thing => thing.Get<StickerMark>().Id == navigation.Id))
        {
            Meet();
        }
        else
        {
            Withdraw();
        }
    }

    public void Meet()
    {
        // The bubble may be gone while this object is still referenced. An active tick means the
        // request is already met, so the effect and sound do not repeat.
        if (!icon.Exists() || Tick.Active)
        {
            return;
        }

        Mission.Require.TryAdd(species, true);
        faceEffect = EffectTip.CreatFaceEffect(icon);
        Tick.Show();
        wiggle.Enabled = false;
        // Stopping the animator leaves the icon in mid-wiggle, so its pose is set upright and to
        // full size.
        wiggle.Owner.Turned(0, 0, 0).Scaled(1);
        Game.SoundManager.PlaySFX(MLStringDefine.Hint);
        if (species != Species.PaintMark)
        {
            Util.Haptic(Haptic.Heavy);
        }
    }

    public void Withdraw()
    {
        if (icon.Exists() && Tick.Active)
        {
            Mission.Require.Remove(species);
            Tick.Hide();
            HideEffect();
            wiggle.Enabled = true;
            wiggle.Play(PaletteWidgets.WiggleState);
        }
    }

    public void HideEffect() => faceEffect.IfExists()?.Hide();
}
