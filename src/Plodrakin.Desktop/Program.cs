/*
 * Turns the command line into a call of DesktopGame.Play and its result into the exit code. The
 * validators run while the arguments are parsed, so a bad one is reported before a window or a log
 * file is opened.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Plodrakin.Desktop;
using Plodrakin.Window;

const string LinkScheme = "plodrakin://";
// Differs from the 0 and 1 that Play returns.
const int BadArguments = 2;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Where progress, logs and screenshots are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DesktopGame.DefaultDataFolder,
};
dataDir.Validators.Add(result =>
{
    // Without the option there is no token and the default folder holds. An empty value would make
    // Path.GetFullPath throw in Play.
    if (result.Tokens is [{ Value: "" }])
        result.AddError("--data-dir needs a folder.");
});
Option<WindowSize?> size = WindowSize.MakeOption("The window's size. The default is portrait, as tall as fits.");
var developer = new Option<bool>("--developer") { Description = "Enables the developer options." };
var link =
    new Argument<string?>("link") { Description = $"A launch link, {LinkScheme}...", Arity = ArgumentArity.ZeroOrOne };
link.Validators.Add(result =>
{
    // The comparison heeds case, and a missing link passes as null.
    if (result.Tokens is [{ Value: var text }] && !text.StartsWith(LinkScheme, StringComparison.Ordinal))
        result.AddError($"'{text}' is neither an option nor a {LinkScheme} link; see --help.");
});

// A plain Command, unlike RootCommand, brings no help option of its own.
var command = new Command("run", "Plodrakin: hold to swing a foot, let go to plant it, and mind the cracks.")
{
    dataDir, size, developer, link, new HelpOption(),
};
command.SetAction(line =>
    DesktopGame.Play(
        line.GetRequiredValue(dataDir), line.GetValue(size), line.GetValue(developer), line.GetValue(link)));

ParseResult parsed = command.Parse(args);
// Help wins over errors, so --help beside a mistyped argument still prints the help.
if (parsed.Action is HelpAction || parsed.Errors.Count == 0)
    return parsed.Invoke();
// The message may quote what was typed, which is written as the log writes it.
Console.Error.WriteLine(Log.Escape(parsed.Errors[0].Message));
return BadArguments;
