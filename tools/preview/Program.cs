using System.CommandLine;
using Tamsel.Preview;

var inputs = new Argument<string[]>("art")
{
    Description = "SVG files, folders of them, or single parts as file.svg#part.",
    Arity = ArgumentArity.OneOrMore,
};
var output = new Option<string>("--out", "-o") { Description = "The PNG to write.", Required = true };
var parts = new Option<bool>("--parts") { Description = "Show every part of each file as well." };
var night = new Option<bool>("--night") { Description = "Load in the night's light." };
var moonlit = new Option<bool>("--moonlit") { Description = "Load in the gentler night light of figures." };
var cell = new Option<int>("--cell") { Description = "A cell's longer side in pixels.", DefaultValueFactory = _ => 360 };
var command = new RootCommand("Draws art on a contact sheet, as the game would.") { inputs, output, parts, night, moonlit, cell };
var given = command.Parse(args);
if (given.Action is not null)
{
    return given.Invoke() == 0 ? 0 : 2;
}

var lighting = given.GetValue(night) ? Lighting.Night : given.GetValue(moonlit) ? Lighting.Moonlit : Lighting.Day;
try
{
    var sprites = given.GetRequiredValue(inputs).SelectMany(input => ArtFiles.Read(input, lighting, given.GetValue(parts))).ToArray();
    var largest = sprites.Aggregate(Vector2.One, (size, sprite) => Vector2.Max(size, sprite.Size));
    var size = Vector2.Round(largest * given.GetValue(cell) / MathF.Max(largest.X, largest.Y)) + new Vector2(16);
    var columns = Math.Clamp((int)(2000 / size.X), 1, Math.Max(sprites.Length, 1));
    var rows = Math.Max((sprites.Length + columns - 1) / columns, 1);
    var sheet = Texture.Paint(columns * (int)size.X, rows * (int)size.Y, painter =>
    {
        painter.Fill(new Rect(Vector2.Zero, size * new Vector2(columns, rows)), Color.Parse(lighting == Lighting.Day ? "#F7E8C6" : "#35335E"));
        foreach (var (index, sprite) in sprites.Index())
        {
            var area = new Rect(size * new Vector2(index % columns, rows - 1 - index / columns), size);
            painter.Draw(sprite, area.Inset(new Insets(8)).Fit(sprite.Size), Color.White);
        }
    });
    File.WriteAllBytes(given.GetRequiredValue(output), sheet.EncodePng());
    return 0;
}
catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
