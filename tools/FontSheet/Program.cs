/*
 * Builds a specimen sheet from the texts in Specimen and saves it as a PNG. Each Add call stacks
 * its rows below the previous ones, so the order of calls is the order down the page, and Save
 * comes last because it does the drawing.
 */
using Brothwick.Platform.Graphics.Text;
using Brothwick.Tools.FontSheet;

// Renders a specimen of the lettering to a PNG: fontsheet [output.png] [resources folder]
var output = args.Length > 0 ? args[0] : "fontsheet.png";
// Set before the first Add call, since those calls render their text at once.
if (args.Length > 1)
    TextRasterizer.ResourcesRoot = args[1];

var sheet = new SpecimenSheet(1800);
sheet.AddTitle("Round lettering");
sheet.AddGlyphGrid(Specimen.Glyphs, 90);
foreach (var size in Specimen.Sizes)
    sheet.AddLine(Specimen.Glyphs, size);
foreach (var size in Specimen.Sizes)
    sheet.AddFlow(Specimen.Words, size);
sheet.AddParagraph(Specimen.Paragraph, 40, 500, Specimen.LineSpacings);
foreach (var size in Specimen.Sizes)
    sheet.AddFlow(Specimen.CjkWords, size);
sheet.AddParagraph(Specimen.CjkParagraph, 40, 500, Specimen.LineSpacings);
sheet.Save(output);
Console.WriteLine($"wrote {Path.GetFullPath(output)}");
