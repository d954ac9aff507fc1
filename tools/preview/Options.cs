/*
 * Defines the preview tool's command line and turns a parsed one into an Options record for the
 * given action. Describe declares the options mostly through three small helpers, Named, Switch
 * and Number, adds a check across options that no single one can make, and folds the two night
 * switches into one Lighting value.
 */
using System.CommandLine;

namespace Tamsel.Preview;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(
    string[] Art,
    string Output,
    bool WithParts,
    Lighting Lighting,
    int Cell,
    string? Rig,
    string[] Animations,
    string? Skin,
    int Frames)
{
    public static Command Describe(Action<Options> preview)
    {
        var art = new Argument<string[]>("ART")
        {
            Description = "SVG files, folders of them, or single parts as file.svg#part.",
            Arity = ArgumentArity.OneOrMore,
        };
        var output = Named<string>("--out", "FILE", "The PNG to write.", "-o");
        output.Required = true;
        var parts = Switch("--parts", "Show every part of each file as well.");
        var night = Switch("--night", "Load in the night light of scenery.");
        var moonlit = Switch("--moonlit", "Load in the gentler night light of creatures and items.");
        var cell = Number("--cell", "The longer side of each picture, in pixels.", usual: 240, least: 16, most: 4096);
        var rig = Named<string>("--rig", "FILE", "Show each file moved by this rig, a row to an animation.");
        // Left out, it ends as an empty array, which Subjects takes as a request for every
        // animation of the rig.
        var animations = Named<string[]>("--animation", "NAME", "Only this animation; may be repeated.");
        var skin = Named<string>("--skin", "NAME", "The skin that the figures wear.");
        // At least 2, because Subjects divides by the number of frames less one to spread them
        // from start to end.
        var frames = Number("--frames", "How many pictures an animation gets.", usual: 8, least: 2, most: 48);
        var command = new Command("Tamsel.Preview", "Draws art on a contact sheet, just as the game would.")
        {
            art, output, parts, night, moonlit, cell, rig, animations, skin, frames,
        };
        command.Validators.Add(given =>
        {
            // An animation or skin has no use without a rig. With both given, the message names
            // --animation, as it is looked up first.
            if (given.GetResult(rig) is null && (given.GetResult(animations) ?? given.GetResult(skin)) is { } stray)
            {
                given.AddError($"{stray.Option.Name} needs --rig.");
            }
        });
        // With both switches given, --night wins over --moonlit; with neither, the light is Day.
        command.SetAction(given => preview(new Options(
            given.GetRequiredValue(art),
            given.GetRequiredValue(output),
            given.GetValue(parts),
            given.GetValue(night) ? Lighting.Night : given.GetValue(moonlit) ? Lighting.Moonlit : Lighting.Day,
            given.GetValue(cell),
            given.GetValue(rig),
            given.GetValue(animations) ?? [],
            given.GetValue(skin),
            given.GetValue(frames))));
        return command;
    }

    private static Option<T> Named<T>(string name, string value, string description, params string[] aliases) =>
        new(name, aliases) { Description = description, HelpName = value };

    private static Option<bool> Switch(string name, string description) =>
        new(name) { Description = description, Arity = ArgumentArity.Zero };

    /// <summary>
    /// Both bounds are allowed: --cell takes 16 and 4096 but not 15. Text that is no integer, or
    /// one too large for an int, gets the same error.
    /// </summary>
    private static Option<int> Number(string name, string description, int usual, int least, int most) => new(name)
    {
        Description = description,
        HelpName = "N",
        DefaultValueFactory = _ => usual,
        CustomParser = given =>
        {
            if (!int.TryParse(given.Tokens[0].Value, out var number) || number < least || number > most)
            {
                given.AddError($"{name} needs a number from {least} to {most}.");
            }

            return number;
        },
    };
}
