/*
 * Runs the chapters chosen on the command line and saves their pictures in one folder. Chapters
 * are found by reflection, and their names also serve to check and describe the --only option. The
 * exit code is 0 on success, 1 if a chapter failed and 2 if the arguments were wrong.
 */
using System.CommandLine;
using Plodrakin.Tour;

// A new concrete subclass of Chapter joins by itself, but needs a public constructor without
// parameters.
Chapter[] chapters =
[
    .. typeof(Chapter).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Chapter)) && !type.IsAbstract)
        .Select(type => (Chapter)Activator.CreateInstance(type)!)
        .OrderBy(chapter => chapter.Name, StringComparer.Ordinal),
];

Option<WindowSize?> size = WindowSize.MakeOption("The size of the pictures. The default is 540x960.");
string names = string.Join(", ", chapters.Select(chapter => chapter.Name));
var only = new Option<string[]>("--only")
{
    Description = $"Play just these chapters: {names}.",
    HelpName = "CHAPTER",
    AllowMultipleArgumentsPerToken = true,
};
only.Validators.Add(result =>
{
    foreach (string name in result.Tokens.Select(token => token.Value))
    {
        // Names must match exactly, including case.
        if (!chapters.Any(chapter => chapter.Name == name))
            result.AddError($"'{name}' is not a chapter. The chapters are {names}.");
    }
});
var output =
    new Option<string>("--out")
    {
        Description = "Where the pictures go.",
        HelpName = "DIR",
        DefaultValueFactory = _ => "artifacts/tour",
    };

var command = new RootCommand("Plays the game and photographs every screen and situation.") { size, only, output };
command.SetAction(line =>
{
    string[] wanted = line.GetValue(only) ?? [];
    string folder = Directory.CreateDirectory(line.GetRequiredValue(output)).FullName;
    using var photographer = new Photographer();
    int failures = 0;
    // No names means all chapters. Chosen ones run in the sorted order, not the order typed.
    foreach (Chapter chapter in chapters.Where(chapter => wanted.Length == 0 || wanted.Contains(chapter.Name)))
    {
        try
        {
            chapter.Run(photographer, line.GetValue(size) ?? new WindowSize(540, 960), folder);
        }
        catch (Exception exception)
        {
            // A failure is counted and reported, and the remaining chapters still run.
            failures++;
            Console.Error.WriteLine($"The chapter {chapter.Name} failed: {exception}");
        }
    }
    return failures == 0 ? 0 : 1;
});
// Parsed separately from Invoke so that bad arguments print just the first error and return 2.
ParseResult parsed = command.Parse(args);
if (parsed.Errors.Count == 0)
    return parsed.Invoke();
Console.Error.WriteLine(parsed.Errors[0].Message);
return 2;
