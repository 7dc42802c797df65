// Writes every music loop and sound effect the game plays, as 16-bit mono WAV at 22050 Hz.
//
//   dotnet run --project tools/Synth -- resources      (from the repository root)
//
// The argument is the resources folder; the files land in Audio/BGM and Audio/SE below it.
// The same run always writes the same bytes: every bit of noise and chance is seeded.

using Brothwick.Synth;
using Brothwick.Synth.Mastering;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Synth <resources folder>");
    return 2;
}

var rendered = Catalogue.Encode();
foreach (var (clip, bytes) in rendered)
{
    var path = Path.Combine(args[0], clip.RelativePath);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllBytes(path, bytes);
    Console.WriteLine(Report.Line(clip, bytes));
}
Console.WriteLine(Report.Total(rendered.Sum(r => (long)r.Wav.Length)));
return 0;
