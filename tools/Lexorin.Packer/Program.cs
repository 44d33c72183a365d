/*
 * Exits with 0 when the pack was written, 1 when the sources have faults and 2 when it isn't given
 * exactly three arguments.
 */
using Lexorin.Packer;

if (args is not [var contentFolder, var packFile, var cacheFolder])
{
    Console.Error.WriteLine("Usage: Lexorin.Packer CONTENT_FOLDER PACK_FILE CACHE_FOLDER");
    return 2;
}

var faults = ContentPacker.Pack(new PackContext(contentFolder, cacheFolder), packFile, ContentPacker.Steps);
foreach (var fault in faults)
    Console.Error.WriteLine(fault);
return faults.Count == 0 ? 0 : 1;
