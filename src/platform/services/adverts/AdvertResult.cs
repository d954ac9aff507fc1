/*
 * How a placement ended: countdown run out, skipped or quit, never shown.
 */
namespace Tamsel.Platform;

public enum AdvertResult
{
    Finished,
    Skipped,
    Failed,
}
