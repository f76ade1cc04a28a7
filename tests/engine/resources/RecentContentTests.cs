using System.Runtime.CompilerServices;

namespace CaseWorkshop.Tests;

public class RecentContentTests
{
    [Fact]
    public void WhatARoundDidNotAskForIsLetGoAndComesBackOnlyWhileSomebodyStillHoldsIt()
    {
        var content = new RecentContent<string, object>();
        var builds = 0;
        object Of(string key) => content.Of(key, _ => new { Build = ++builds });

        var (asked, held) = (Of("asked"), Of("held"));
        var dropped = Unheld(() => Of("dropped"));
        Assert.Same(asked, Of("asked"));
        RecentContent.EndRound();

        // All were asked for in the round just ended, so all survive the first sorting.
        Assert.Same(asked, Of("asked"));
        RecentContent.EndRound();

        Assert.Same(asked, Of("asked"));
        Assert.Equal(1, content.Count);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // A customer still in the hall shows the mesh that it was built with: the next one gets that same mesh, not a
        // second copy of it. What nobody holds any more is built again.
        Assert.Same(held, Of("held"));
        Assert.False(dropped.TryGetTarget(out _));
        Assert.Equal(3, builds);
        _ = Of("dropped");
        Assert.Equal(4, builds);
    }

    [Fact]
    public void APauseLetsGoOfWhatTheRoundBeforeLeftButKeepsWhatThisRoundAskedFor()
    {
        var (content, builds) = (new RecentContent<string, object>(), 0);
        object Of(string key) => content.Of(key, _ => new { Build = ++builds });
        var (left, scene) = (Unheld(() => Of("left over")), Of("scene"));
        RecentContent.EndRound();

        // The scene is asked for at the start of the round, and the earphone case comes later in it.
        Assert.Same(scene, Of("scene"));
        var pauses = 0;
        void Count() => pauses++;
        RecentContent.RoundEnded += Count;
        RecentContent.Pause();
        RecentContent.RoundEnded -= Count;

        Assert.Equal(1, pauses);
        Assert.Equal(1, content.Count);
        GC.Collect();
        Assert.False(left.TryGetTarget(out _));
        _ = Of("left over");
        Assert.Equal(3, builds);
        RecentContent.EndRound();
        Assert.Same(scene, Of("scene"));
    }

    [Fact]
    public void TheStoreLetsGoOfPicturesThatARoundDidNotAskForAndKeepsItsOtherValues()
    {
        var (builds, kits) = (0, 0);
        Assets.Add(Resource.Of("Tests/Rounds/Asked", () => new Texture(2, 2)));
        Assets.Add(Resource.Of("Tests/Rounds/Held", () => new Texture(2, 2)));
        Assets.Add(Resource.Of("Tests/Rounds/Text", () => $"built {++builds}"));
        Assets.Add(Resource.Of("Tests/Rounds/Kit", () => new Kit(new Texture(2, 2), ++kits)));
        var (asked, held, text) = (Load<Texture>("Asked"), Load<Texture>("Held"), Load<string>("Text"));
        var kit = Unheld(() => Load<Kit>("Kit"));

        RecentContent.EndRound();
        Assert.Same(asked, Load<Texture>("Asked"));
        RecentContent.EndRound();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Same(asked, Load<Texture>("Asked"));
        Assert.Same(held, Load<Texture>("Held"));
        Assert.False(kit.TryGetTarget(out _));
        Assert.Equal(2, Load<Kit>("Kit").Build);
        Assert.Same(text, Load<string>("Text"));
        Assert.Equal(1, builds);

        static T Load<T>(string name) where T : class => Assets.Load<T>($"Tests/Rounds/{name}");
    }

    [Fact]
    public void EachValueIsBuiltOnceHoweverManyThreadsAskAtOnce()
    {
        var content = new RecentContent<int, object>();
        var builds = 0;
        var values = new object[64];
        Parallel.For(0, values.Length, i => values[i] = content.Of(i % 4, _ =>
        {
            Interlocked.Increment(ref builds);
            Thread.Sleep(5);
            return new object();
        }));

        Assert.Equal(4, builds);
        Assert.Equal(4, values.Distinct().Count());
    }

    /// <summary>Asks for a value in a frame of its own, which nothing else holds once it returns.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<object> Unheld(Func<object> ask) => new(ask());

    /// <summary>A kind of content of a game's own that holds a picture.</summary>
    [Bulky]
    private sealed record Kit(Texture Picture, int Build);
}
