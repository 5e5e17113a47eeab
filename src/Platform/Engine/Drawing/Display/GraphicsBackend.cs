/*
 * Names the graphics interface that an IGraphicsDevice reports as its Backend.
 */
namespace Zorvane.Engine;

public enum GraphicsBackend
{
    None,
    OpenGL,
    Metal,
}
