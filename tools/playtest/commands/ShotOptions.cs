/*
 * Holds the picture options that the play command registers and later reads through the same
 * static objects. The sizes are checked while parsing; the language is applied by Speak, which
 * PlayRun calls between creating the window and launching the game.
 */
using System.CommandLine;

namespace CaseWorkshop.Playtest;

/// <summary>How pictures are taken: at what window height and in what language.</summary>
internal static class ShotOptions
{
    public static readonly Option<int?> Height = new("--height")
    {
        Description = "The height of the window in pixels, for pictures at a small or a large size. By default, full size.",
        Validators = { option => RefuseBelow(option, 200) },
    };

    public static readonly Option<int?> Width = new("--width")
    {
        Description = "The width of the window in pixels, for pictures of a wide or a narrow window. By default, the screen's shape.",
        Validators = { option => RefuseBelow(option, 200) },
    };

    public static readonly Option<string?> Language = new("--language")
    {
        Description = "The player's language as a code such as de, ru, ja or th. By default, the machine's.",
    };

    /// <summary>Stands in for the machine's language once the window has read it.</summary>
    public static void Speak(string? language)
    {
        // Null keeps the locale that is already set, so a run without --language plays in the
        // machine's own.
        if (language is not null)
        {
            DeviceInfo.Locale = language;
        }
    }

    private static void RefuseBelow(System.CommandLine.Parsing.OptionResult option, int least)
    {
        // The limit itself is allowed: with 200, a value of 199 is refused and 200 passes. An
        // omitted size is null and skips the check, leaving the default to PlayRun.
        if (option.GetValueOrDefault<int?>() is { } value && value < least)
        {
            option.AddError($"{option.Option.Name} must be {least} or more.");
        }
    }
}
