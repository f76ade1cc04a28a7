namespace CaseWorkshop.Tests.Crafting;

public class ToolLeanTests
{
    /// <summary>
    /// A card in front of the step, such as the pause dialog, holds game time: a tool that worked out its speed from a frame
    /// without time leaned by no number at all, and took the pen's point with it, so that no rubbing counted again.
    /// </summary>
    [Fact]
    public void AToolKeepsASoundLeanWhileTheGameIsHeldAndSwingsOnAfterwards() => Sandbox.Run(() =>
    {
        var tool = Stage.Add(new SceneObject("Tool").With(new ToolLean()));
        Frames.Pass(2);
        var hold = new GameHold();
        Frames.Pass(2);
        hold.LetGo();

        tool.LocalPosition += new Vector3(0.05f, 0, 0);
        Frames.Pass(1);
        var lean = tool.LocalAngles;
        Assert.True(float.IsFinite(lean.X) && float.IsFinite(lean.Y) && float.IsFinite(lean.Z), $"{lean}");
        Assert.NotEqual(0, lean.Z);
    });
}
