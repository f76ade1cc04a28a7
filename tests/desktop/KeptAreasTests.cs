using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

public class KeptAreasTests
{
    private const int Side = 1024;

    /// <summary>
    /// A picture is first drawn whole; after that, only where a call came or went is drawn again, and of the calls that
    /// stay only those that reach there. A large change, or a picture made anew, is drawn whole.
    /// </summary>
    [Fact]
    public void OnlyWhereKeptCallsCameOrWentIsDrawnAgain()
    {
        var kept = new KeptAreas();
        var asked = new List<ulong>();
        Damage Take(params (ulong Print, int Left, int Bottom, int Right, int Top)[] calls)
        {
            kept.Begin();
            foreach (var call in calls)
            {
                kept.Keep(call.Print, call, state =>
                {
                    asked.Add(state.Print);
                    return Box(state.Left, state.Bottom, state.Right, state.Top);
                });
            }

            return kept.End(Side, Side);
        }

        var (shelf, lamp, customer) = ((1UL, 0, 0, 1024, 256), (2UL, 768, 768, 896, 896), (3UL, 256, 256, 512, 768));
        Assert.True(Take(shelf, lamp).IsWhole);
        Assert.True(kept.IsKnown);

        // Nothing changed: nothing to draw, and no area asked again.
        asked.Clear();
        Assert.True(Take(shelf, lamp).IsEmpty);
        Assert.Empty(asked);

        // The customer settles: only where they stand is drawn, with the shelf that reaches into it; the lamp is not.
        var changed = Take(shelf, lamp, customer);
        Assert.Equal([3UL], asked);
        Assert.Equal(1, changed.Count);
        var box = changed.Box(0, Side, Side);
        Assert.Equal((254, 254, 260, 516), box);
        Assert.True(kept.Reaches(shelf.Item1, box));
        Assert.False(kept.Reaches(lamp.Item1, box));
        Assert.True(kept.Reaches(customer.Item1, box));

        // The lamp changes (a new fingerprint): where it was and where it is now, apart from the customer.
        var brighter = (4UL, 768, 768, 896, 896);
        changed = Take(shelf, brighter, customer);
        Assert.Equal([(766, 766, 132, 132)], Enumerable.Range(0, changed.Count).Select(i => changed.Box(i, Side, Side)));
        Assert.False(kept.Reaches(customer.Item1, changed.Box(0, Side, Side)));

        // A call that may draw anywhere reaches every box, and the picture is drawn whole when it comes or goes.
        kept.Begin();
        kept.Keep(1UL, 0, _ => Box(0, 0, 1024, 256));
        kept.Keep(4UL, 0, _ => Box(768, 768, 896, 896));
        kept.Keep(3UL, 0, _ => Box(256, 256, 512, 768));
        kept.Keep(5UL, 0, _ => Damage.Whole());
        Assert.True(kept.End(Side, Side).IsWhole);
        Assert.True(kept.Reaches(5UL, (0, 0, 1, 1)));
        Assert.True(Take(shelf, brighter, customer).IsWhole);

        // A change over most of the picture is drawn whole too.
        Assert.True(Take(shelf, brighter, (6UL, 0, 0, 1024, 768)).IsWhole);

        // Once forgotten, as when the picture is made anew, the next is whole again.
        kept.Forget();
        Assert.False(kept.IsKnown);
        Assert.True(Take(shelf).IsWhole);
    }

    /// <summary>A box in pixels of the test's picture, as a mesh's box seen straight on would land.</summary>
    private static Damage Box(int left, int bottom, int right, int top)
    {
        var damage = new Damage();
        var toClip = Matrix4x4.CreateScale(2f / Side, 2f / Side, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);
        damage.Add(new(new(left, bottom, 0), new(right, top, 0)), toClip, Side, Side);
        return damage;
    }
}
