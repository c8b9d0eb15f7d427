using Quembly.Packer.Data;
using Quembly.Packer.Pictures;
using Quembly.Packer.Sound;

if (args is not [var kind, var source, var output])
{
    Console.Error.WriteLine("usage: Quembly.Packer data|pictures|sounds SOURCE_FOLDER OUTPUT_FOLDER");
    return 2;
}

try
{
    switch (kind)
    {
        case "data":
            BalancePacker.Pack(Path.Combine(source, "balance"), output);
            TextPacker.Pack(Path.Combine(source, "text"), output);
            RemoteDefaultsPacker.Pack(source, output);
            break;

        case "pictures":
            PicturePacker.Pack(source, output);
            break;

        case "sounds":
            SoundPacker.Pack(source, output);
            break;

        default:
            throw new InvalidDataException($"There is nothing called \"{kind}\" to pack.");
    }

    return 0;
}
catch (InvalidDataException fault)
{
    // In this form the build shows the line as an error of its own.
    Console.Error.WriteLine($"Quembly.Packer : error : {fault.Message}");
    return 1;
}
