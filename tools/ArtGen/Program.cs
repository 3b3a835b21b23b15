/*
 * Parses the arguments and runs one mode, the preview taking precedence over sheets and both over
 * full generation; exits with 0 on success or help, 1 when a render fails, 2 on unusable options.
 */
using Vesk.ArtGen;

var options = GeneratorOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(GeneratorOptions.Usage);
    return 2;
}

if (options.ShowHelp)
{
    Console.WriteLine(GeneratorOptions.Usage);
    return 0;
}

Console.WriteLine($"Content folder: {options.ContentFolder}");
if (options.PreviewFile is { } preview)
{
    return Vesk.ArtGen.Preview.PreviewRenderer.Render(options.ContentFolder, preview, options.PreviewOutfit) ? 0 : 1;
}

if (options.SheetFolder is { } sheets)
{
    return Vesk.ArtGen.Sheets.ContactSheets.Render(options.ContentFolder, sheets, options.Quick) ? 0 : 1;
}

ContentGenerator.Run(options.ContentFolder);
return 0;
