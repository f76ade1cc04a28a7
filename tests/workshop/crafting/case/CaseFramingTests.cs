using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class CaseFramingTests
{
    /// <summary>What the case may come up to: the controls of a step, and the room round the edge of each.</summary>
    private const float Clearance = 4;

    public static TheoryData<Maker> Makers => [Maker.Spray, Maker.Acrylic, Maker.PopIt, Maker.Marble];

    /// <summary>
    /// Every case, ears and horns and the coat's roll over its edge included, stays clear of the progress bar, the step
    /// lights, the keys and the undo and Next buttons of each step that has them, at rest and, where the step leans the
    /// camera in, leaning in; and none of those covers another, nor does a card that a step shows at the top. Each maker's
    /// own framings are in it: the improved pop-it's choice of a toy, which can be popped as it is chosen and which invites
    /// the player to try the toys, the closer camera that the toy is played with at, and the marble case held up as it
    /// comes out of the tank.
    /// </summary>
    [Theory]
    [MemberData(nameof(Makers))]
    public void NoControlOfAStepCoversAnyCaseAtRestOrLeaningIn(Maker maker) => Sandbox.Run(() =>
    {
        GameSettingPrefs.ShowDay = 5;
        Switches.Set(nameof(GameSettingPrefs.ImprovePopit), true);
        Launcher.Begin();
        var player = new Player { Maker = maker };
        (Func<Component> Reach, bool Leans)[] steps = maker switch
        {
            Maker.Spray => [(At<StepGlue>, true), (At<StepPaint>, true), (At<StepDry>, true), (At<StepDecoration>, true)],
            Maker.Acrylic => [(At<StepAcrylic>, true), (At<StepDecoration>, true)],
            Maker.PopIt =>
                [(At<StepVipSelect>, false), (At<StepPopItPaint>, true), (At<StepPopItDry>, true), (At<StepPopItPlay>, false)],
            _ => [(HeldUpOutOfTheTank, false), (At<StepGlitter>, true), (At<StepDecoration>, true)],
        };
        Shape[] outlines = maker == Maker.PopIt
            ? [.. PopItDesigns.All.Select(design => design.Case.Silhouette)]
            : [.. PhoneDesigns.All.Select(design => design.Silhouette)];
        var covered = new List<string>();
        foreach (var (reach, leans) in steps)
        {
            var step = reach();
            var controls = ControlsOf(step);
            covered.AddRange(
                from pair in controls.Index()
                from other in controls.Skip(pair.Index + 1)
                where pair.Item.Area.Overlaps(other.Area)
                select $"{step.GetType().Name}: {pair.Item.Name} and {other.Name} overlap, from {pair.Item.Area.Min} and {other.Area.Min}");
            Assert.True(step is StepPopItPlay || controls.Exists(control => control.Name == "Lights"));
            var camera = GameSceneManager.Instance.MainCamera;
            var work = maker == Maker.PopIt ? StepPopItBase.Instance.PopItPhone! : PhoneManager.Instance.CaseOfOrder!;
            float[] views = leans
                ? [CameraTweenControl.FIELD_OF_VIEW_FROM, CameraTweenControl.FIELD_OF_VIEW_TO]
                : [CameraTweenControl.FIELD_OF_VIEW_FROM];
            foreach (var view in views)
            {
                camera.FieldOfView = view;
                covered.AddRange(
                    from design in outlines.Select((outline, index) => (outline, index))
                    from at in Contour.Trace(design.outline)
                    let edge = (at.Point + at.Normal * AcrylicBounds.Overhang).WithZ(CaseMesh.FaceZ + 0.03f)
                    let pixel = camera.ToScreen(work.ToWorld(edge)).XY()
                    from control in controls
                    where control.Area.Grown(Clearance).Contains(pixel)
                    select $"{step.GetType().Name} at {view}°: {control.Name} over case {design.index} at {pixel}");
            }

            camera.FieldOfView = CameraTweenControl.FIELD_OF_VIEW_FROM;
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered.DistinctBy(line => line.Split(" at <")[0]).Take(30)));

        // A step, a second after it comes up, when its controls have settled.
        Component At<T>() where T : Component
        {
            var step = player.PlayTo<T>();
            player.Wait(1);
            return step;
        }

        // The marble case at the end of its way up out of the tank, where it is held nearest the camera.
        Component HeldUpOutOfTheTank()
        {
            var control = player.PlayTo<MarblePhoneControl>();
            var stage = control.Owner.Get<Animator>();
            player.PlayUntil(() => stage.IsIn(MLStringDefine.AnimNameStage06) && stage.Progress >= 1);
            return control;
        }
    });

    /// <summary>
    /// The bar, the lights and the keys of the order, and the buttons and the card at the top of the step, where each is on
    /// the screen.
    /// </summary>
    private static List<(string Name, Rect Area)> ControlsOf(Component step)
    {
        var lights = UiLightManager.Instance.LightList.Where(light => light.Owner.IsLive)
            .Select(light => light.Owner.Find<Box>()!).ToList();
        List<(string Name, Rect Area)> row = lights.Count == 0 ? [] : [("Lights", Rect.Between(
            lights.Select(box => box.ToScreen(box.Rect.Min)).Aggregate(Vector2.Min),
            lights.Select(box => box.ToScreen(box.Rect.Max)).Aggregate(Vector2.Max)))];
        var buttons = step.Owner.AllBelow<Button>().Where(button => button.Owner.Name is "Next" or "Undo" or "Clear");
        var card = step is StepVipSelect select ? select.m_Bg_01.Owner : null;
        SceneObject?[] others = [GameSceneManager.Instance.FillObject, Stage.Find<KeyBar>()?.Owner, card];
        return [.. row, .. others.OfType<SceneObject>().Where(control => control.IsLive).Concat(buttons.Select(button => button.Owner))
            .Select(control => (control.Name, AreaOf(control.Find<Box>()!)))];

        static Rect AreaOf(Box box) => Rect.Between(box.ToScreen(box.Rect.Min), box.ToScreen(box.Rect.Max));
    }
}
