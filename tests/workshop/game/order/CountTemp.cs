/*
 * Writes the kinds of draw call made ready by the time the Phone scene is up, sorted, to the file
 * that COUNT_OUT names, which must be set beforehand.
 */
using CaseWorkshop.Desktop;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Game;

public class CountTemp
{
    [Fact]
    public void Count() => Sandbox.Run(() =>
    {
        // The renderer is private to DrawnAheadTests, so its name and its Ready property are
        // matched only at run time.
        var t = typeof(DrawnAheadTests).GetNestedType("ReadyingRenderer", System.Reflection.BindingFlags.NonPublic)!;
        var renderer = (IRenderer)Activator.CreateInstance(t)!;
        App.Renderer = renderer;
        Switches.Set(nameof(GameSettingPrefs.TryMakers), on: true);
        GameSettingPrefs.ShowDay = 2;
        Launcher.Begin();
        var player = new Player();
        player.PlayUntil(() => Stage.SceneName == "Phone");
        var ready = (IReadOnlySet<DrawnKind>)t.GetProperty("Ready")!.GetValue(renderer)!;
        File.WriteAllLines(Environment.GetEnvironmentVariable("COUNT_OUT")!, ready.Select(k => k.ToString()).Order());
    });
}
