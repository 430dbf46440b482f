using Velmora.TablePacker;

if (args is not [var sourceList, var outputFolder])
{
    Console.Error.WriteLine("Usage: Velmora.TablePacker FILE_THAT_LISTS_THE_SOURCES OUTPUT_FOLDER");
    return 1;
}

try
{
    var tables = File.ReadLines(sourceList).Order(StringComparer.Ordinal).Select(path => Table.Parse(path, File.ReadAllText(path)));
    foreach (var (name, bytes) in new Packer([.. tables]).Pack())
        File.WriteAllBytes(Path.Combine(outputFolder, name), bytes);
    return 0;
}
catch (TableException error)
{
    // In the form that the build shows as an error of that file.
    Console.Error.WriteLine($"{error.Path} : error TABLE: {error.Message}");
    return 1;
}
