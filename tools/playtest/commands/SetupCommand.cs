/*
 * Gathers the options that describe the game's starting state and hands them to the subclass as
 * one Setup. The constructor registers the subclass's options together with the shared ones, and
 * its action builds the Setup when the command is invoked. Validators and the switch parser refuse
 * bad values during parsing, before Run is reached.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace CaseWorkshop.Playtest;

/// <summary>A command that starts the game, with the options that say in what state.</summary>
internal abstract class SetupCommand : Command
{
    private readonly Option<int?> fromDay = new("--from-day")
    {
        Description = "Start with the first customer of this day.",
        Validators = { RefuseBelowOne },
    };
    private readonly Option<int?> seed = new("--seed") { Description = "The seed of all chance. Automatic play uses 1." };
    private readonly Option<Maker?> maker = new("--maker")
    {
        Description = "The maker that the automatic player picks.",
        HelpName = string.Join('|', RealMakers),
        Validators = { RefuseOtherMakers },
    };
    private readonly Option<string[]> on = SwitchList("--on");
    private readonly Option<string[]> off = SwitchList("--off");
    private readonly Option<string?> data = new("--data") { Description = "Continue this data folder, not a temporary one." };

    /// <summary>
    /// Subclasses pass static options, because a base constructor call cannot read instance fields.
    /// The shared options here can be instance fields, since their initializers run before this
    /// body.
    /// </summary>
    protected SetupCommand(string name, string description, params Option[] ownOptions) : base(name, description)
    {
        foreach (var option in ownOptions.Concat([fromDay, seed, maker, on, off, data]))
        {
            Add(option);
        }

        // Omitted switch lists become empty arrays, so Launch can loop over them. An omitted seed
        // or data folder stays null, which lets each command choose its own default.
        SetAction(given => Run(given, new Setup(
            given.GetValue(fromDay),
            given.GetValue(seed),
            given.GetValue(maker),
            given.GetValue(on) ?? [],
            given.GetValue(off) ?? [],
            given.GetValue(data))));
    }

    /// <summary>Answers the exit code.</summary>
    protected abstract int Run(ParseResult given, Setup setup);

    /// <summary>Days and counts start at 1.</summary>
    protected static void RefuseBelowOne(OptionResult option)
    {
        // Looks at the last token as text: 0 is refused and 1 passes. An omitted option has no
        // token and passes, and text that is not a number is left to the option's own parser.
        if (option.Tokens is [.., var last] && int.TryParse(last.Value, out var number) && number < 1)
        {
            option.AddError($"{option.Option.Name} must be 1 or more.");
        }
    }

    private static IEnumerable<Maker> RealMakers => Enum.GetValues<Maker>().Where(kind => kind != Maker.ComingSoon);

    private static void RefuseOtherMakers(OptionResult option)
    {
        // An omitted maker is null and passes. ComingSoon is a valid name of the enum, so only
        // this check keeps it out.
        if (option.GetValueOrDefault<Maker?>() is { } kind && !RealMakers.Contains(kind))
        {
            option.AddError($"{kind} is not a maker. The makers are: {string.Join(", ", RealMakers)}.");
        }
    }

    private static Option<string[]> SwitchList(string name) => new(name)
    {
        Description = $"Build switches, remote flags or debug flags to turn {name[2..]}.",
        HelpName = "A,B",
        CustomParser = ReadSwitches,
    };

    private static string[] ReadSwitches(ArgumentResult argument)
    {
        // Repeated options and commas add up: "--on A,B --on C" gives A, B and C. Names are not
        // trimmed, so a space after a comma becomes part of the name.
        string[] names = [.. argument.Tokens.SelectMany(token => token.Value.Split(','))];
        // Except compares as sets, so an unknown name given twice is reported once.
        foreach (var unknown in names.Except(Switches.Names))
        {
            argument.AddError($"There is no switch \"{unknown}\". The switches are: {string.Join(", ", Switches.Names)}.");
        }

        return names;
    }
}
