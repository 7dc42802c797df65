using Brothwick.ArtSheet.Drawing;
using Brothwick.ArtSheet.Sprites;

// Preview and check the hand-written sprites:
//   check RESOURCES                         list every file that breaks a convention (exit 1 if any)
//   sheet RESOURCES OUT.png [BACKDROP] [--marks] [--zoom Z] [--only PREFIX]   sprites at their real size over a backdrop
//   sketch RESOURCES SKETCH.txt OUT.png [--marks]  a hand-placed mock-up, see SceneSketch
//   list RESOURCES                          name, size and pivot of every sprite
var options = SheetOptions.Read(args);
var words = options.Words;
if (words.Count < 2)
{
    Console.Error.WriteLine("usage: check|sheet|sketch|list RESOURCES ...");
    return 2;
}
var sprites = SpriteLibrary.LoadAll(words[1]);
switch (words[0])
{
    case "check":
        return Report.Check(sprites);
    case "list":
        Report.List(sprites);
        return 0;
    case "sheet" when words.Count >= 3:
        var backdrop = SpriteLibrary.Find(sprites, words.Count > 3 ? words[3] : "Sprites/Backdrop/night_1");
        new ContactSheet(options.Select(sprites), backdrop, options.Marks, options.Zoom).Write(words[2]);
        return 0;
    case "sketch" when words.Count >= 4:
        new SceneSketch(sprites, options.Marks).Write(words[2], words[3]);
        return 0;
    default:
        Console.Error.WriteLine($"unknown command or missing argument: {string.Join(' ', args)}");
        return 2;
}
