/*
 * Sets up the spraying and listens to it until the player leaves. OnStart readies the toy's faces
 * and the customer's request, while OnGameStart fills the palette and makes the can. Between
 * OnEnable and OnDisable the PaintInput events drive the rest: they bring up Next, feed the fumes
 * and tell the request which colours were used. Next leads through OnEnd to OnPlayInterstitals,
 * which hands over. Subclasses may replace the palette, the first pick and the request.
 */
using CaseWorkshop.Modes;

namespace CaseWorkshop.Crafting;

/// <summary>
/// The player sprays the toy, and may leave once any paint has landed. There is no undo. The order flow shows the step and
/// calls <see cref="OnGameStart"/>.
/// </summary>
public class StepPopItPaint : PopItStep
{
    private const float MistOpacity = 0.45f;

    private static readonly Vector3 sprayCanPos = new(0, 0, 0.1789f);

    private readonly BadPaintFumes fumes = new();
    private SceneObject? m_SprayCan;
    private ColorRequest? request;

    public override GameStepType Kind => GameStepType.Paint;

    /// <summary>Where the palette puts its cans.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>The customer has asked for a colour.</summary>
    public bool HasMission => request is not null;

    protected static BrushManager Palette => BrushManager.Instance;

    public void OnGameStart()
    {
        FillPalette();
        // Needs the filled palette, as it goes through the jets. Each mist copies its jet's Color
        // once, here, but asks for the jet's Recolor anew at each call.
        Palette.BrushToolList.ForEach(AddMist);
        // Gives the palette its can view, position and emitter before the first can is picked.
        CreatSprayCan();
        PickFirstCan();
    }

    protected virtual void FillPalette() => Palette.BrushIconCreat(Content);

    protected virtual void PickFirstCan() => Palette.SelectBrushIcon();

    protected virtual ColorRequest? InitBubble() => ColorRequest.InitBubble();

    protected override void OnEnable()
    {
        PaintInput.CanDry += ShowNext;
        PaintInput.PaintColor += CheckOutColor;
        PaintInput.colorState += ColorStateHandle;
    }

    protected override void OnStart()
    {
        Game.PaintType = PaintType.PopItPaint;
        Toy.ShowPaintLook();
        NextButton.Clicked += OnEnd;
        Hint.Owner.Show();
        ReDo();
        request = InitBubble();
    }

    /// <summary>
    /// Undoes OnEnable one for one. A handler left behind would go on reacting while the step is
    /// disabled, and would be added a second time at the next enabling.
    /// </summary>
    protected override void OnDisable()
    {
        PaintInput.CanDry -= ShowNext;
        PaintInput.PaintColor -= CheckOutColor;
        PaintInput.colorState -= ColorStateHandle;
    }

    /// <summary>The jet alone is as narrow as one bubble, and would take minutes to coat a toy.</summary>
    private void AddMist(Brush jet) => jet.Owner.Holding(new SceneObject("Mist").With(new StampBrush
    {
        Radius = Tuning.MistRadius,
        Hardness = 0.1f,
        Opacity = MistOpacity,
        Color = jet.Color,
        Recolor = own => jet.Recolor?.Invoke(own) ?? own,
    }));

    private void CreatSprayCan()
    {
        m_SprayCan = Template.Spawn(MLStringDefine.SprayCan, Phones.PhoneRoot_Phone).Placed(sprayCanPos);
        Palette.SprayCanView = m_SprayCan.Get<SprayCanView>();
        Palette.SprayCanView.Hide();
        Palette.SpranPos = m_SprayCan.Position;
        Palette.SprayParticle = m_SprayCan.Child(MLStringDefine.SprayPaint).Get<Emitter>();
    }

    private void ReDo()
    {
        foreach (var face in Tuning.Faces)
        {
            // The size is the one at which StepPopItBase.Build has already prepared the meshes of
            // these parts, so the toy has to be built before this step starts.
            face.PrepareToPaint(Workpiece.QuickSize);
        }

        NextButtonView.Hide();
    }

    private void ShowNext() => NextButtonView.Show();

    private void CheckOutColor(Color color) => fumes.ShowRevengeEffect(color, StepPopItBase.Instance.PopItPhone!);

    private void ColorStateHandle(Color color) => request?.NotePaint(color);

    private void OnEnd()
    {
        Game.RemoveAllBubble();
        Game.PaintType = PaintType.PopItDry;
        Owner.Hide();
        Leave("PopItColoringDone", OnPlayInterstitals);
    }

    private void OnPlayInterstitals()
    {
        // The can goes only here, when Leave calls back, although the step itself is hidden before
        // Leave.
        m_SprayCan?.Hide();
        NextButtonView.Hide();
        Game.CreateEffectTip(HandOver);
    }
}
