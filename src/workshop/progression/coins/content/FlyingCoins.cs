/*
 * Builds the effect that FlyCoin.Fly spawns by the same key; one array serves both the FlyCoin
 * that launches the coins and the object that holds them.
 */
namespace CaseWorkshop.Progression;

/// <summary>The coins of a <see cref="FlyCoin"/>, which spring out in a loose ring and spin while they wait.</summary>
internal static class FlyingCoins
{
    private const int Count = 8;

    [Resource(MLStringDefine.FlyCoins)]
    private static SceneObject Build()
    {
        SceneObject[] coins = [.. Enumerable.Range(0, Count).Select(Coin)];
        return new FlyCoin { coins = coins }.Sized(0).Holding(coins);
    }

    private static SceneObject Coin(int index)
    {
        // Odd coins sit nearer the centre: coin 1 is 60 out at 1 * 360 / 8 + 12 = 57 degrees.
        var place = new Vector2(index % 2 == 0 ? 96 : 60, 0).Turned(index * 360f / Count + 12);
        // Starting at minus its place puts each picture in the common centre.
        var spring = new Clip("spring", seconds: 2)
            .Position("", (0, -place.WithZ(0)), (0.3f, Vector3.Zero, Ease.OutBack))
            .Scale("", time => Ease.OutBack.At(Num.Clamp01(time / 0.25f)) * new Vector3(Width(time + index * 0.13f), 1, 1));
        return new SceneObject("Coin").At(place.X, place.Y).Holding(Widgets.Picture(Icons.Coin, 68).With(new ClipPlayer(spring)));

        static float Width(float time) => 0.45f + 0.55f * MathF.Abs(float.CosPi(time * 2.4f));
    }
}
