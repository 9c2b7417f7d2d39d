/*
 * Builds into the folder argument; a wrong argument count exits with 2.
 */
using ContentGen;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: ContentGen <output folder>");
    return 2;
}

var summary = new ContentBuilder().Build(args[0]);
Console.WriteLine(summary);
return 0;
