/*
 * Plays a number of orders with the automatic player, records the mixed sound, prints its readings
 * and optionally saves it. The launched game has to be running before the recording starts, and it
 * is stopped before the readings are worked out.
 */
using System.CommandLine;

namespace CaseWorkshop.Playtest;

/// <summary>./dev mix</summary>
internal sealed class MixCommand() : SetupCommand("mix", Purpose, Orders, WavFile)
{
    private const string Purpose =
        "Plays the first orders, records the mix frame by frame as the speakers would get it, and measures its loudness and peaks against the budget.";

    private static readonly Option<int> Orders = new("--orders")
    {
        Description = "How many orders.",
        DefaultValueFactory = _ => 1,
        Validators = { RefuseBelowOne },
    };
    private static readonly Option<string?> WavFile = new("--wav") { Description = "Write the recording to this WAV file." };

    protected override int Run(ParseResult given, Setup setup)
    {
        var faults = new FaultTally();
        using var data = new ScratchFolder(setup.Data);
        // Without --seed, the game and the player both fall back to 1, and the date is fixed, so
        // that two runs can be compared.
        using var service = (setup with { Seed = setup.Seed ?? 1 }).Launch(data.Path, Setup.FixedDate);
        var recording = MixRecording.OfOrders(new Player(setup.Seed ?? 1) { Maker = setup.Maker }, given.GetValue(Orders));
        App.Stop();

        var readings = recording.Readings().ToList();
        readings.ForEach(Console.WriteLine);
        if (given.GetValue(WavFile) is { } path)
        {
            // The samples are copied once, because their count gives the length: 72,000 samples at
            // a rate of 48,000 would last 1.5 seconds.
            float[] samples = [.. recording.Samples];
            Wav.Write(path, new Sound(samples.Length / (float)Mixer.SampleRate, isSeamless: false, () => samples));
        }

        // A reading outside its bounds fails the command even when no fault was counted.
        return faults.Count == 0 && !readings.Exists(reading => reading.IsOutside) ? 0 : 1;
    }
}
