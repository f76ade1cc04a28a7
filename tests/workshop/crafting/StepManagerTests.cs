/*
 * Checks which steps an order goes through, given the maker, the day and the feature switches.
 * Each row sets these, lets InitStepType build the list and compares it as one string, so order,
 * omissions and extras all count.
 */
namespace CaseWorkshop.Tests.Crafting;

public class StepManagerTests
{
    [Theory]
    [InlineData(PrepareType.Spray, 1, "", "Paint Dry")]
    [InlineData(PrepareType.Spray, 1, "FasterPx", "Glue Paint Dry")]
    [InlineData(PrepareType.Spray, 2, "", "Glue Paint Dry Glitter")]
    [InlineData(PrepareType.Spray, 4, "GlitterMostMakers", "Glue Paint Dry Decoration Chain")]
    [InlineData(PrepareType.Stencil, 30, "", "Glue Paint Glitter Decoration Chain")]
    [InlineData(PrepareType.Acrylic, 2, "", "Acrylic Glitter")]
    [InlineData(PrepareType.Acrylic, 4, "GlitterDay2", "Acrylic Decoration Chain")]
    [InlineData(PrepareType.Acrylic, 5, "GlitterDay2", "Acrylic Glitter Decoration Chain")]
    [InlineData(PrepareType.Marble, 4, "", "Marble Glitter Chain")]
    [InlineData(PrepareType.Marble, 5, "", "Marble Glitter Decoration Chain")]
    [InlineData(PrepareType.Injection, 6, "", "Glue Injection Glitter")]
    [InlineData(PrepareType.PopIt, 3, "", "Paint Sponge")]
    public void TheStepsFollowTheMakerAndTheDay(PrepareType maker, int day, string switchedOff, string steps) => Sandbox.Run(() =>
    {
        // A row can turn one switch off; an empty name leaves them as they are. With GlitterDay2
        // off, acrylic has no glitter on day 4 but does on day 5.
        if (switchedOff.Length > 0)
        {
            Switches.Set(switchedOff, false);
        }

        GameSettingPrefs.ShowDay = day;
        GameSettingPrefs.StencilPaint = maker == PrepareType.Stencil;
        // Stencil is no route of its own: it runs as Spray with the StencilPaint flag set.
        var route = maker == PrepareType.Stencil ? PrepareType.Spray : maker;
        Stage.Add(new SceneObject().With(new MissionManager { PrepareType = route }, new StepManager()));

        StepManager.Instance.InitStepType();

        Assert.Equal(steps, string.Join(' ', StepManager.Instance.GameStepTypes));
    });
}
