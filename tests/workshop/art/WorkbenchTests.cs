using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

public class WorkbenchTests
{
    /// <summary>
    /// However wide the window, the table lies under every corner of what it shows, at the workbench and at the choice of
    /// a maker, where the camera sees the most of it.
    /// </summary>
    [Fact]
    public void TheTableReachesEveryCornerOfAWideWindow() => Sandbox.Run(() =>
    {
        Screen.ViewShape = new(21, 9);
        try
        {
            (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (2, 1);
            Launcher.Begin();
            var player = new Player();
            player.PlayTo<FeatureSelectPopUp>();
            player.Wait(1.5f);
            AssertTableUnderCorners("the choice of a maker");
            player.PlayTo<StepGlue>();
            player.Wait(1.5f);
            AssertTableUnderCorners("the glue");
        }
        finally
        {
            Screen.ViewShape = default;
        }
    });

    /// <summary>The wood repeats across and along the table without a seam: its edges run on into each other.</summary>
    [Fact]
    public void TheWoodTilesWithoutASeam()
    {
        var wood = WoodPicture.Build(light: "#FBDDB0", dark: "#EBB884", seam: "#C98F68");
        Assert.True(wood.Repeats);
        foreach (var (name, lines, length, at) in new (string, int, int, Func<int, int, (int X, int Y)>)[]
        {
            ("across", wood.Height, wood.Width, (line, i) => (i, line)),
            ("along", wood.Width, wood.Height, (line, i) => (line, i)),
        })
        {
            // On average over all lines, as a plank's edge is a sharp step of its own.
            var (within, wrap) = (0f, 0f);
            for (var line = 0; line < lines; line++)
            {
                Vector4 Colour(int i) => wood[at(line, i).X, at(line, i).Y].ToVector();
                within += Enumerable.Range(1, length - 1).Average(i => Vector4.Distance(Colour(i), Colour(i - 1))) / lines;
                wrap += Vector4.Distance(Colour(0), Colour(length - 1)) / lines;
            }

            Assert.True(wrap < 2 * within, $"Where the wood wraps {name}, it steps by {wrap}; between neighbours, by {within}.");
        }
    }

    private static void AssertTableUnderCorners(string moment)
    {
        var camera = GameSceneManager.Instance.MainCamera;
        var table = Stage.All<MeshView>().Single(view => view.Owner.Name == "Table").Owner;
        var outline = table.Get<MeshView>().Mesh!.Bounds;
        var view = Screen.View;
        foreach (var corner in new[] { view.Min, view.Max, new(view.Min.X, view.Max.Y), new(view.Max.X, view.Min.Y) })
        {
            var hit = camera.RayThrough(corner).Meet(table.Position, table.ToWorld(Vector3.UnitZ) - table.Position);
            Assert.True(hit is { } point && InsideEllipse(table.ToLocal(point), outline), $"At {moment}, the corner {corner} shows no table.");
        }
    }

    // The table is a disc of rings, so its bounds are those of its outer ring.
    private static bool InsideEllipse(Vector3 point, Bounds outline)
    {
        var half = outline.Size / 2;
        var offset = point - outline.Center;
        return Sq(offset.X / half.X) + Sq(offset.Y / half.Y) < 1;

        static float Sq(float value) => value * value;
    }
}
