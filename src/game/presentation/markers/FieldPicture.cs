namespace Lacrosse.Game;

/// <summary>A picture that lies in the world rather than on the screen.</summary>
public sealed class FieldPicture(MeshView view)
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            view.Material.Texture = value?.Texture;
        }
    }
}
