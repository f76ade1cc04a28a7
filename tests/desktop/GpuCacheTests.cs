using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

public class GpuCacheTests
{
    /// <summary>
    /// A copy stays while its picture is drawn. Out of sight, an ordinary picture's copy stays a while, in case it comes
    /// back; a picture whose owner has let it go loses its copy after the first frame without it, and one that is only
    /// drawn keeps its copy, the only one left, as long as it lives.
    /// </summary>
    [Theory]
    [InlineData("ordinary", 91)]
    [InlineData("let go", 2)]
    [InlineData("only drawn", int.MaxValue)]
    public void ACopyGoesAsSoonAsNothingCanShowItAgain(string kind, int framesOutOfSight) => Sandbox.Run(() =>
    {
        var picture = new Texture(4, 4) { IsOnlyDrawn = kind == "only drawn" };
        var disposed = new List<int>();
        using var cache = new GpuCache<Texture, Copy>(
            _ => new(() => disposed.Add(Clock.Frame)), texture => !texture.HasTexels, texture => texture.IsLetGo);

        // As the renderer does: a sweep at the start of each frame, before what the frame draws.
        var copy = cache.Of(picture);
        picture.LetGoOfTexels();
        for (var frame = 0; frame < 3; frame++)
        {
            if (kind == "let go" && frame == 1)
            {
                picture.LetGo();
            }

            App.Step();
            cache.Sweep();
            Assert.Same(copy, cache.Of(picture));
        }

        var lastDrawn = Clock.Frame;
        for (var frame = 0; frame < 200 && disposed.Count == 0; frame++)
        {
            App.Step();
            cache.Sweep();
        }

        Assert.Equal(framesOutOfSight == int.MaxValue ? [] : [lastDrawn + framesOutOfSight], disposed);
        GC.KeepAlive(picture);
    });

    private sealed class Copy(Action disposed) : IDisposable
    {
        public void Dispose() => disposed();
    }
}
