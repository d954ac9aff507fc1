/*
 * Finds the files that the options name and puts their pictures on a contact sheet. The
 * constructor expands folders, splits off part names and settles Folder. PutOn then loads each
 * file by its path relative to Folder, so the stage must already be open with that as its content
 * folder. Without a rig it adds still pictures; with one, a row of poses for each animation.
 */
using Tamsel.Launching;

namespace Tamsel.Preview;

/// <summary>The art that was asked for. The nearest folder that holds it all stands in for the game's data.</summary>
internal sealed class Subjects
{
    private readonly Options _options;
    private readonly (string File, string? Part)[] _art;

    public Subjects(Options options)
    {
        _options = options;
        _art = [.. options.Art.SelectMany(Expand)];
        // Never empty: ART needs at least one value, and Expand throws for a folder without SVG
        // files. The rig counts too, since it is loaded from the same folder.
        var files = _art.Select(art => art.File).Append(options.Rig).OfType<string>().ToArray();
        Folder = Path.GetDirectoryName(Path.GetFullPath(files[0]))!;
        // Climbs until no file lies outside: for /a/x/1.svg and /a/y/2.svg it starts at /a/x, sees
        // ../y/2.svg and stops at /a.
        while (files.Any(file => InFolder(file).StartsWith("../", StringComparison.Ordinal)))
        {
            Folder = Path.GetDirectoryName(Folder)!;
        }
    }

    public string Folder { get; }

    public void PutOn(ContactSheet sheet)
    {
        foreach (var (file, part) in _art)
        {
            var (art, name) = (Content.Art(InFolder(file), _options.Lighting), Path.GetFileNameWithoutExtension(file));
            if (_options.Rig is not null)
            {
                // The rig gets the whole artwork, so a part named in the address has no effect
                // here.
                AddStrips(sheet, Rig.Load(InFolder(_options.Rig)), art, name);
                continue;
            }

            sheet.Add(part is null ? Still(art.Whole, name) : Still(art.Part(part), $"{name}#{part}"));
            foreach (var id in _options.WithParts && part is null ? art.PartIds : [])
            {
                sheet.Add(Still(art.Part(id), $"#{id}"));
            }
        }
    }

    private static IEnumerable<(string File, string? Part)> Expand(string address)
    {
        if (!Directory.Exists(address))
        {
            return [address.Split('#', 2) is [var file, var part] ? (file, part) : (address, null)];
        }

        return Directory.GetFiles(address, "*.svg", SearchOption.AllDirectories) is { Length: > 0 } files
            ? files.Order(StringComparer.Ordinal).Select(file => (file, (string?)null))
            : throw new CannotRunException($"There is no SVG file in {address}.");
    }

    /// <summary>
    /// Forward slashes on every platform, which the constructor's check for ../ relies on.
    /// </summary>
    private string InFolder(string file) => Path.GetRelativePath(Folder, file).Replace('\\', '/');

    private Cell Still(Sprite sprite, string caption) =>
        new(new SpriteRenderer(sprite), sprite.Bounds, _options.Cell, caption);

    private void AddStrips(ContactSheet sheet, Rig rig, Artwork art, string name)
    {
        var animations = _options.Animations is [] ? rig.Animations.Select(each => each.Name) : _options.Animations;
        // Kept in arrays because the poses are gone through twice, for the view and for the cells,
        // and would otherwise be built anew.
        var strips = animations.Select(animation => Poses(rig, art, animation, name).ToArray()).ToArray();

        // One frame around every pose, or the figure would seem to stand still and change size.
        var poses = strips.SelectMany(strip => strip).Select(pose => pose.Figure.LocalBounds);
        var view = poses.Aggregate(art.Whole.Bounds, (all, one) => all.Union(one));
        foreach (var strip in strips)
        {
            sheet.AddRow(strip.Select(pose => new Cell(pose.Figure, view, _options.Cell, pose.Caption)));
        }
    }

    private IEnumerable<(Skeleton Figure, string Caption)> Poses(Rig rig, Artwork art, string animation, string name)
    {
        for (var frame = 0; frame < _options.Frames; frame++)
        {
            // A new figure for each frame: the cells are drawn later, so a shared one would show
            // its last pose in all of them.
            var figure = new Skeleton(rig, art) { Skin = _options.Skin };
            // The first pose is at 0 and the last at the very end: with 8 frames and 1.4 seconds
            // they are 0.2 seconds apart.
            var seconds = figure.Play(animation).Duration * frame / (_options.Frames - 1);
            figure.Seek(seconds);
            var title = _art.Length > 1 ? $"{name} {animation}" : animation;
            yield return (figure, frame == 0 ? title : FormattableString.Invariant($"{seconds:0.00} s"));
        }
    }
}
