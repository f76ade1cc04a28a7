using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class CaseFramingTests
{
    /// <summary>What the case may come up to: the controls of a step, and the room round the edge of each.</summary>
    private const float Clearance = 4;

    public static TheoryData<Maker> Makers => [Maker.Spray, Maker.Acrylic];

    /// <summary>
    /// Every case, ears and horns and the coat's roll over its edge included, stays clear of the progress bar, the step
    /// lights and the undo and Next buttons of each step that has them, at rest and while the camera leans in.
    /// </summary>
    [Theory]
    [MemberData(nameof(Makers))]
    public void NoControlOfAStepCoversAnyCaseAtRestOrLeaningIn(Maker maker) => Sandbox.Run(() =>
    {
        GameSettingPrefs.ShowDay = 5;
        Launcher.Begin();
        var player = new Player { Maker = maker };
        Func<Component>[] steps = maker == Maker.Spray
            ? [player.PlayTo<StepGlue>, player.PlayTo<StepPaint>, player.PlayTo<StepDry>, player.PlayTo<StepDecoration>]
            : [player.PlayTo<StepAcrylic>, player.PlayTo<StepDecoration>];
        var covered = new List<string>();
        foreach (var reach in steps)
        {
            var step = reach();
            player.Wait(1);
            var controls = ControlsOf(step);
            Assert.Contains(controls, control => control.Name == "Lights");
            var camera = GameSceneManager.Instance.MainCamera;
            foreach (var view in (float[])[CameraTweenControl.FIELD_OF_VIEW_FROM, CameraTweenControl.FIELD_OF_VIEW_TO])
            {
                camera.FieldOfView = view;
                covered.AddRange(
                    from design in PhoneDesigns.All.Select((design, index) => (design, index))
                    from at in Contour.Trace(design.design.Silhouette)
                    let edge = (at.Point + at.Normal * AcrylicBounds.Overhang).WithZ(CaseMesh.FaceZ + 0.03f)
                    let pixel = camera.ToScreen(PhoneManager.Instance.CaseOfOrder!.ToWorld(edge)).XY()
                    from control in controls
                    where control.Area.Grown(Clearance).Contains(pixel)
                    select $"{step.GetType().Name} at {view}°: {control.Name} over case {design.index} at {pixel}");
            }

            camera.FieldOfView = CameraTweenControl.FIELD_OF_VIEW_FROM;
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered.DistinctBy(line => line[..line.IndexOf(" at <")]).Take(30)));
    });

    /// <summary>The bar and the lights of the order, and the buttons of the step, where each is on the screen.</summary>
    private static List<(string Name, Rect Area)> ControlsOf(Component step)
    {
        var lights = UiLightManager.Instance.LightList.Select(light => light.Owner.Find<Box>()!).ToList();
        var row = Rect.Between(
            lights.Select(box => box.ToScreen(box.Rect.Min)).Aggregate(Vector2.Min),
            lights.Select(box => box.ToScreen(box.Rect.Max)).Aggregate(Vector2.Max));
        var buttons = step.Owner.AllBelow<Button>().Where(button => button.Owner.Name is "Next" or "Undo" or "Clear");
        return [("Lights", row), .. new[] { GameSceneManager.Instance.FillObject }.Where(bar => bar.IsLive).Concat(buttons.Select(button => button.Owner))
            .Select(control => (control.Name, AreaOf(control.Find<Box>()!)))];

        static Rect AreaOf(Box box) => Rect.Between(box.ToScreen(box.Rect.Min), box.ToScreen(box.Rect.Max));
    }
}
