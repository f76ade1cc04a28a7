using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Art;

public class MixTests
{
    /// <summary>
    /// The first order as the speakers get it keeps to the budget: loud enough over the whole, no tool far over the music,
    /// and every peak under full scale with room to spare, without the limiter flattening one.
    /// </summary>
    [Fact]
    public void TheFirstOrderKeepsToTheBudgetOfTheMix() => Sandbox.Run(() =>
    {
        Launcher.Begin();
        var readings = MixRecording.OfOrders(new Player(), orders: 1).Readings().ToList();

        Assert.Contains(readings, reading => reading.Name == "Paint.over-music");
        Assert.Contains(readings, reading => reading.Name == "Dry.over-music");
        Assert.True(
            readings.TrueForAll(reading => !reading.IsOutside),
            string.Join('\n', readings.Where(reading => reading.IsOutside)));
    });
}
