using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using System.Text.RegularExpressions;

namespace CaseWorkshop.Playtest;

/// <summary>
/// The usual help, mended in two ways: a command that is not listed still prints its own, and the list of commands marks
/// the arguments that may be left out or repeated, as each command's own usage does.
/// </summary>
internal sealed partial class DevHelp : SynchronousCommandLineAction
{
    private readonly HelpAction standard = new();

    public override bool ClearsParseErrors => true;

    /// <summary>Gives every help option of the tool this action.</summary>
    public static void Serve(RootCommand root)
    {
        foreach (var help in root.Options.OfType<HelpOption>())
        {
            help.Action = new DevHelp();
        }
    }

    public override int Invoke(ParseResult parsed)
    {
        var (command, settings) = (parsed.CommandResult.Command, parsed.InvocationConfiguration);
        var (hidden, output) = (command.Hidden, settings.Output);
        var written = new StringWriter();
        (command.Hidden, settings.Output) = (false, written);
        try
        {
            standard.Invoke(parsed);
        }
        finally
        {
            (command.Hidden, settings.Output) = (hidden, output);
        }

        output.Write(Relabelled(written.ToString(), command));
        return 0;
    }

    /// <summary>The usage of a command as the list shows it: <c>gallery &lt;DIR&gt; [&lt;FILTER&gt;...]</c>.</summary>
    public static string Label(Command command) => string.Join(' ', [
        command.Name,
        .. command.Arguments.Where(argument => !argument.Hidden).Select(argument =>
        {
            var name = $"<{argument.HelpName ?? argument.Name}>";
            var (least, most) = (argument.Arity.MinimumNumberOfValues, argument.Arity.MaximumNumberOfValues);
            var shown = most > 1 ? $"{name}..." : name;
            return least == 0 ? $"[{shown}]" : shown;
        }),
    ]);

    /// <summary>Writes the list of commands again with their own labels, the descriptions lined up after the longest.</summary>
    private static string Relabelled(string help, Command command)
    {
        var listed = command.Subcommands.Where(sub => !sub.Hidden).ToList();
        if (listed.Count == 0 || ListOfCommands().Match(help) is not { Success: true } list)
        {
            return help;
        }

        var width = listed.Max(sub => Label(sub).Length);
        var lines = listed.Select(sub => $"  {Label(sub).PadRight(width)}  {sub.Description}".TrimEnd());
        var rewritten = $"{list.Groups[1].Value}{string.Join(Environment.NewLine, lines)}{Environment.NewLine}";
        return help[..list.Index] + rewritten + help[(list.Index + list.Length)..];
    }

    [GeneratedRegex(@"(Commands:\r?\n)(?:  .*\r?\n)+")]
    private static partial Regex ListOfCommands();
}
