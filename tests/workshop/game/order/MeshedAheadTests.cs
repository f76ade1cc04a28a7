using System.Diagnostics;

namespace CaseWorkshop.Tests.Game;

public class MeshedAheadTests
{
    /// <summary>
    /// Meshing a shape on a new machine, whose disk holds no mesh yet, takes a frame a tenth or a fifth of a second: the
    /// first charging-port cleaning stalled for 134 ms as its nozzle was meshed, and the mop, the sponges, the held
    /// phones, the keychains' links and the rude customer's shades did the same. So every mesh that play makes is built ahead,
    /// by the load of its scene or in the background, where the game has a window; later asks read it from the disk.
    /// Three tours of the makers, with cleanings, earphone cases and a rude customer among them, mesh nothing in a frame
    /// of play that was not meshed ahead; where one does, the message names what made it. Built ahead means by the time
    /// that play needs it: the run waits for the background after each frame.
    /// </summary>
    [Fact]
    public void PlayMeshesNothingThatWasNotMeshedAhead() => Sandbox.Run(() =>
    {
        var renderer = new LoadWatch();
        Shape.Meshing += renderer.Meshing;
        MakerTours.Play(renderer, afterFrame: Assets.WaitForWarmUps);
        Shape.Meshing -= renderer.Meshing;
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
