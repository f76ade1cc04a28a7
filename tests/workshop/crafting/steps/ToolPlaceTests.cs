/*
 * Plays one spray order to the gluing step and on to the drying step, checking at each that the
 * resting tool lies wholly on screen and covers no control. AssertInTheOpen compares rectangles in
 * screen pixels: the tool's comes from its mesh, the controls' from their boxes, and the skin
 * offer's from a bubble of fixed size. One player carries the same order through both steps, so
 * glue has to be checked before the dryer.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Crafting;

public class ToolPlaceTests
{
    /// <summary>The skin offer's bubble, round each point of its way.</summary>
    private static readonly Vector2 Bubble = new(136, 152);

    [Fact]
    public void TheGlueGunAndTheDryerRestInSightAndClearOfControlsAndTheSkinOffer() => Sandbox.Run(() =>
    {
        Launcher.Begin();
        GameSettingPrefs.ShowDay = 2;
        var player = new Player { Maker = Maker.Spray };
        var glue = player.PlayTo<StepGlue>();
        AssertInTheOpen(player, glue._nextButtonView.Owner);
        var dry = player.PlayTo<StepDry>();
        AssertInTheOpen(player, dry.m_Next.Owner, dry.m_CancleBtn.Owner);
    });

    private static void AssertInTheOpen(Player player, params SceneObject[] controls)
    {
        player.WaitUntil(() => Stage.All<SkinnedTool>().Count > 0);
        player.Wait(1);
        var tool = Seen(Stage.All<SkinnedTool>().Single().Owner);
        // Cutting the rectangle to the screen leaves it unchanged only if no part of the tool
        // sticks out.
        Assert.Equal(tool, tool.Intersect(new Rect(0, 0, Screen.Width, Screen.Height)));

        var root = GameUIRoot.Instance.Owner;
        // The offer is tested at each point of its ways and at the button's present place, not
        // between the points.
        var offer = root.Children.Where(child => child.Name.StartsWith("FloatPoints", StringComparison.Ordinal))
            .SelectMany(way => way.Children).Append(root.Child("FloatBtn"))
            .Select(point => Rect.Around(point.Box.ScreenCenter, Bubble));
        var others = controls.Append(GameSceneManager.Instance.FillObject).Select(OnScreen).Concat(offer);
        Assert.All(others, other => Assert.False(tool.Overlaps(other), $"The tool at {tool} rests under {other}."));
    }

    private static Rect OnScreen(SceneObject element) =>
        Rect.Between(element.Box.ToScreen(element.Box.Rect.Min), element.Box.ToScreen(element.Box.Rect.Max));

    /// <summary>Where a model shows, to the pixel.</summary>
    private static Rect Seen(SceneObject model)
    {
        var corners = model.AllBelow<MeshView>().Where(view => view.Owner.IsLive && view.Mesh is not null).SelectMany(view =>
            view.Mesh!.Positions.Take(view.Mesh.VertexCount)
                .Select(point => Camera.Main!.ToScreen(Vector3.Transform(point, view.Owner.LocalToWorld)).XY())).ToList();
        // Aggregate throws on an empty list, so a tool without a live mesh fails here instead of
        // passing as clear.
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
