using Tamsel.Launching;

namespace Tamsel.Preview;

/// <summary>Lays cells out in rows, as a scene that a camera then photographs.</summary>
internal sealed class ContactSheet(Lighting lighting) : ISceneSource
{
    private const float WrapWidth = 2000;
    private const float MostPixels = 200_000_000;

    private static readonly Color Cream = Color.Parse("#F7E8C6");
    private static readonly Color Ink = Color.Parse("#2B2140");

    private readonly List<List<Cell>> _rows = [];

    int ISceneSource.Count => 1;

    /// <summary>Adds a cell to the last row, or begins another when that is full.</summary>
    public void Add(Cell cell)
    {
        if (_rows is [.., var row] && WidthOf(row) + cell.Size.X <= WrapWidth)
        {
            row.Add(cell);
        }
        else
        {
            AddRow([cell]);
        }
    }

    public void AddRow(IEnumerable<Cell> cells) => _rows.Add([.. cells]);

    public Texture Capture()
    {
        var size = new Vector2(_rows.Select(WidthOf).DefaultIfEmpty().Max(), _rows.Sum(HeightOf));
        if (size.X * size.Y is 0 or > MostPixels)
        {
            throw new CannotRunException($"A sheet of {size.X} by {size.Y} pixels cannot be made.");
        }

        var (paper, lettering) = lighting == Lighting.Day ? (Cream, Ink) : (Ink, Cream);
        var corner = new Vector2(0, size.Y);
        foreach (var row in _rows)
        {
            corner = new Vector2(0, corner.Y - HeightOf(row));
            foreach (var cell in row)
            {
                cell.Place(corner, lettering);
                corner.X += cell.Size.X;
            }
        }

        return Scenes.Add(new SceneCamera { Size = size.Y / 2, Background = paper }.At(size / 2))
            .Capture((int)size.X, (int)size.Y);
    }

    // The scene starts empty: nothing can be placed until the sheet's size is known.
    void ISceneSource.Build(int index, SceneObject scene)
    {
    }

    void ISceneSource.BuildSubScene(string name, SceneObject scene) => throw new NotSupportedException();

    private static float WidthOf(List<Cell> row) => row.Sum(cell => cell.Size.X);

    private static float HeightOf(List<Cell> row) => row.Max(cell => cell.Size.Y);
}
