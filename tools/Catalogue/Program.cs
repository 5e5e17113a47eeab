/*
 * Prepares the pages and the icon sheet in memory, then compares them with the folder to get one
 * list of stale names. Both modes work from that list: --check prints it and exits with 1 unless
 * it is empty, while a plain run rewrites or deletes just those files. Exit code 2 means wrong
 * arguments or working directory.
 */
using System.Text;
using Zorvane.Catalogue;

// Writes docs/catalogue from the code; with --check it only says whether the files there are up to date.
const string FOLDER = "docs/catalogue";
const string SHEET = "icons.png";

if (args is not ([] or ["--check"]) || !Directory.Exists("content"))
{
    Console.Error.WriteLine("From the repository's root: dotnet run --project tools/Catalogue [-- --check]");
    return 2;
}

EngineLoop.Boot(new Host(new SteppedTime(), new ContentFolder("content"), GameAssemblies.BesideProgram));
Module[] modules =
[
    .. GameAssemblies.BesideProgram.Select(assembly => new Module(assembly)).Where(module => module.HasKinds),
];
// Throws if two modules share a file name.
Dictionary<string, string> pages = modules.ToDictionary(module => module.FileName, ModulePage.Of);
pages["README.md"] = IndexPage.Of(modules, SHEET);
var sheet = new IconSheet(modules, File.ReadAllBytes("content/fonts/Inter-Regular.otf"));

// GetFiles throws on a missing folder, so this comes first, even for --check.
Directory.CreateDirectory(FOLDER);
// The union catches both missing files and leftovers, such as the page of a removed module.
string[] stale =
[
    .. Directory
        .GetFiles(FOLDER)
        .Select(file => Path.GetFileName(file))
        .Union([SHEET, .. pages.Keys])
        .Where(name => !IsUpToDate(name)),
];

if (args is ["--check"])
{
    foreach (string name in stale)
        Console.Error.WriteLine($"{FOLDER}/{name} is stale. Run: dotnet run --project tools/Catalogue");
    return stale.Length == 0 ? 0 : 1;
}

foreach (string name in stale)
{
    if (name == SHEET || pages.ContainsKey(name))
        File.WriteAllBytes($"{FOLDER}/{name}", name == SHEET ? sheet.ToPng() : Encoding.UTF8.GetBytes(pages[name]));
    else
        File.Delete($"{FOLDER}/{name}");
}
Console.WriteLine($"Brought {stale.Length} files of {FOLDER} up to date.");
return 0;

bool IsUpToDate(string name)
{
    string path = $"{FOLDER}/{name}";
    if (!File.Exists(path))
        return false;
    // Line endings are evened out so that a CRLF checkout isn't stale. A leftover has no page, so
    // its text is compared with null and never matches.
    return name == SHEET
        ? sheet.LooksLike(File.ReadAllBytes(path))
        : File.ReadAllText(path).ReplaceLineEndings("\n") == pages.GetValueOrDefault(name);
}
