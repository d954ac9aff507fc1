namespace Tamsel.Platform;

/// <summary>What is shown for an advert, in the player's language. The picture is cropped to 3 by 4.</summary>
public sealed record Postcard(Sprite Picture, string Greeting, string SkipCaption);
