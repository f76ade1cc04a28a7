namespace CaseWorkshop.Tests;

public class RecentContentTests
{
    [Fact]
    public void WhatARoundDidNotAskForIsBuiltAgainAndTheRestIsKept()
    {
        var content = new RecentContent<string, object>();
        var builds = 0;
        object Of(string key) => content.Of(key, _ => new { Build = ++builds });

        var (asked, skipped) = (Of("asked"), Of("skipped"));
        Assert.Same(asked, Of("asked"));
        RecentContent.EndRound();

        // Both were asked for in the round just ended, so both survive the first sorting.
        Assert.Same(asked, Of("asked"));
        RecentContent.EndRound();

        Assert.Same(asked, Of("asked"));
        Assert.Equal(1, content.Count);
        Assert.NotSame(skipped, Of("skipped"));
        Assert.Equal(3, builds);
    }

    [Fact]
    public void APauseLetsGoOfWhatTheRoundBeforeLeftButKeepsWhatThisRoundAskedFor()
    {
        var content = new RecentContent<string, object>();
        object Of(string key) => content.Of(key, _ => new object());
        var (left, scene) = (Of("left over"), Of("scene"));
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
        Assert.NotSame(left, Of("left over"));
        RecentContent.EndRound();
        Assert.Same(scene, Of("scene"));
    }

    [Fact]
    public void TheStoreLetsGoOfPicturesThatARoundDidNotAskForAndKeepsItsOtherValues()
    {
        var builds = 0;
        Assets.Add(Resource.Of("Tests/Rounds/Asked", () => new Texture(2, 2)));
        Assets.Add(Resource.Of("Tests/Rounds/Skipped", () => new Texture(2, 2)));
        Assets.Add(Resource.Of("Tests/Rounds/Text", () => $"built {++builds}"));
        Assets.Add(Resource.Of("Tests/Rounds/Kit", () => new Kit(new Texture(2, 2))));
        var (asked, skipped, text, kit) = (Load<Texture>("Asked"), Load<Texture>("Skipped"), Load<string>("Text"), Load<Kit>("Kit"));

        RecentContent.EndRound();
        Assert.Same(asked, Load<Texture>("Asked"));
        RecentContent.EndRound();

        Assert.Same(asked, Load<Texture>("Asked"));
        Assert.NotSame(skipped, Load<Texture>("Skipped"));
        Assert.NotSame(kit, Load<Kit>("Kit"));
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

    /// <summary>A kind of content of a game's own that holds a picture.</summary>
    [Bulky]
    private sealed record Kit(Texture Picture);
}
