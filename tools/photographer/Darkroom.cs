namespace Lacrosse.Photographer;

/// <summary>Takes pictures, through the game's own window, of a device that something else is stepping.</summary>
public sealed class Darkroom(int width = 1280, int height = 720) : IDisposable
{
    private readonly GameWindow _window = new(new PixelSize(width, height));

    /// <summary>Saves what the device shows now as a PNG.</summary>
    public void Save(Engine engine, string path)
    {
        if (engine.Ui.ScreenSize != _window.Size.CanvasSize)
        {
            engine.Input.Post(new ResizeEvent(_window.Size.CanvasSize));
            engine.Step();
        }

        Png.Write(path, _window.Size, _window.Capture(engine));
    }

    public void Dispose() => _window.Dispose();
}
