using System.Diagnostics;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Game;

public class MeshedAheadTests
{
    private static readonly Maker[] Makers =
        [Maker.Spray, Maker.Acrylic, Maker.Stencil, Maker.Marble, Maker.Injection, Maker.LiquidGlitter, Maker.PopIt];

    /// <summary>
    /// Meshing a shape on a new machine, whose disk holds no mesh yet, takes a frame a tenth or a fifth of a second: the
    /// first charging-port cleaning stalled for 134 ms as its nozzle was meshed, and the mop, the sponges, the dryers,
    /// the keychains' links and the rude customer's shades did the same. So every mesh that play makes is built ahead,
    /// by the load of its scene or in the background, where the game has a window; later asks read it from the disk.
    /// Three tours of the makers, with cleanings, earphone cases and a rude customer among them, mesh nothing in a frame
    /// of play that was not meshed ahead; where one does, the message names what made it. Built ahead means by the time
    /// that play needs it: the run waits for the background after each frame.
    /// </summary>
    [Fact]
    public void PlayMeshesNothingThatWasNotMeshedAhead() => Sandbox.Run(() =>
    {
        var renderer = new LoadWatch();
        App.Renderer = renderer;
        Shape.Meshing += renderer.Meshing;
        Switches.Set(nameof(GameSettingPrefs.TryMakers), on: true);
        GameSettingPrefs.ShowDay = 2;
        Launcher.Begin();
        var player = new Player
        {
            PlayFrame = () =>
            {
                App.Step();
                Assets.WaitForWarmUps();
            },
        };

        for (var order = 0; order < 3 * Makers.Length; order++)
        {
            player.Maker = Makers[order % Makers.Length];
            player.PlayOrders(1);
        }

        Shape.Meshing -= renderer.Meshing;
        Assert.Contains(player.Orders, order => order.Stars is null);
        Assert.Contains(player.Orders, order => order.EarphoneMaker is not null);
        Assert.True(renderer.MeshedInPlay.Count == 0, string.Join('\n', renderer.MeshedInPlay));
    });

    /// <summary>
    /// Tells the meshes that a frame of play made from those that a load or the background made. A frame plays, then
    /// draws, and then loads the next scene, if any, and gets the renderer ready for it.
    /// </summary>
    private sealed class LoadWatch : IRenderer
    {
        private readonly int mainThread = Environment.CurrentManagedThreadId;
        private readonly HashSet<string> ahead = [];
        private readonly List<(string Recipe, string By)> sinceDrawn = [];

        public SortedSet<string> MeshedInPlay { get; } = [];

        public void Meshing(string recipe)
        {
            if (Environment.CurrentManagedThreadId != mainThread)
            {
                lock (ahead)
                {
                    ahead.Add(recipe);
                }
            }
            else
            {
                sinceDrawn.Add((recipe, MadeBy()));
            }
        }

        public void DrawScreen()
        {
            lock (ahead)
            {
                foreach (var (recipe, by) in sinceDrawn.Where(meshed => !ahead.Contains(meshed.Recipe)))
                {
                    MeshedInPlay.Add($"{by}, in {Stage.SceneName}");
                }
            }

            sinceDrawn.Clear();
        }

        public void DrawInto(Texture target, Camera camera)
        {
        }

        public void Prepare()
        {
            lock (ahead)
            {
                ahead.UnionWith(sinceDrawn.Select(meshed => meshed.Recipe));
            }

            sinceDrawn.Clear();
        }

        /// <summary>The game's methods that asked for the mesh, nearest first.</summary>
        private static string MadeBy() => string.Join(" < ", new StackTrace().GetFrames()
            .Select(frame => frame.GetMethod())
            .Where(method => method?.DeclaringType?.Namespace is { } space && space.StartsWith("CaseWorkshop.")
                && !space.StartsWith("CaseWorkshop.Engine") && !space.StartsWith("CaseWorkshop.Tests"))
            .Take(3)
            .Select(method => $"{method!.DeclaringType!.Name}.{method.Name}"));
    }
}
