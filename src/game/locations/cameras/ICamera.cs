/*
 * Exposes a scene camera and takes the aspect ratio from it.
 */
namespace Tamsel.UserInterface.Camera;

public interface ICamera
{
    SceneCamera Camera { get; }

    float AspectRatio => Camera.Aspect;
}
