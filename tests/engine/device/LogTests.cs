/*
 * Puts a link to a device that refuses writes in place of the log file, then frees it, and checks
 * what reached the console and what reached the file. The app is stopped and started again on the
 * same folder so that the log opens the link.
 */
namespace CaseWorkshop.Tests.Engine;

public class LogTests
{
    [Fact]
    public void WhileTheDiskIsFullErrorsGoToTheConsoleOnceAndTheLogOpensAgainWhenItCanBeWritten() => Sandbox.Run(() =>
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // A file that always answers "no space left", as a full disk does.
        var file = DataFolder.PathOf(Log.FileName);
        App.Stop();
        File.Delete(file);
        File.CreateSymbolicLink(file, "/dev/full");
        App.Start(new(DataFolder.Root));

        var console = new StringWriter();
        var terminal = Console.Error;
        // Console.Error belongs to the whole process, so the finally block has to put it back even
        // when a call in between throws.
        Console.SetError(console);
        try
        {
            Log.Error("the disk is full");
            Log.Error("the disk is full");
            Log.Info("a note while the disk is full");

            // Space is freed.
            File.Delete(file);
            // Deleting the link leaves the device alone; the wait gives the log time to try its
            // path again.
            Thread.Sleep(TimeSpan.FromSeconds(1.2));
            Log.Info("written again");
            Log.Error("an error after space was freed");
        }
        finally
        {
            Console.SetError(terminal);
        }

        var told = console.ToString();
        Assert.Single(told.Split('\n'), line => line.StartsWith("The log cannot be written", StringComparison.Ordinal));
        Assert.Single(told.Split('\n'), line => line.Contains("the disk is full"));
        Assert.DoesNotContain("a note while the disk is full", told);
        Assert.DoesNotContain("an error after space was freed", told);
        var kept = File.ReadAllText(file);
        Assert.Contains("written again", kept);
        Assert.Contains("an error after space was freed", kept);
    });
}
