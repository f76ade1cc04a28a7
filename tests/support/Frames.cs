namespace CaseWorkshop.Tests;

/// <summary>Lets time pass inside a <see cref="Sandbox"/>.</summary>
public static class Frames
{
    public static void Pass(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            App.Step();
        }
    }

    public static void PassSeconds(float seconds) => Pass(Num.Round(seconds * App.FramesPerSecond));

    /// <summary>Plays frames until something holds, and fails when it does not in time.</summary>
    public static void Until(Func<bool> condition, float seconds = 30)
    {
        for (var left = seconds * App.FramesPerSecond; !condition(); left--)
        {
            Assert.True(left > 0, $"It did not happen within {seconds} seconds.");
            App.Step();
        }
    }
}
