using Plodrakin.FontTool;

if (args.Length < 3)
{
    Console.Error.WriteLine("Usage: Plodrakin.FontTool UNIFONT.HEX OUTPUT FOLDER...");
    return 2;
}

try
{
    string font = FontConverter.Convert(HexFont.Read(args[0]), CharactersInUse.Collect(args[2..]));
    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(args[1]))!);
    File.WriteAllText(args[1], font);
    return 0;
}
catch (Exception problem) when (problem is FontException or IOException)
{
    // In this form the build shows the line as an error of its own.
    Console.Error.WriteLine($"Plodrakin.FontTool : error FONT1: {problem.Message}");
    return 1;
}
