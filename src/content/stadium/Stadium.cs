namespace Lacrosse.Content;

/// <summary>All of the arena that is only seen, on a floodlit evening. The menus stand in it too.</summary>
public static class Stadium
{
    /// <summary>
    /// The lights stand behind the match camera's left shoulder, so shadows fall away from it and to the right.
    /// </summary>
    private static readonly Quaternion LightDirection = Rotations.Euler(56f, -48f, 0f);

    /// <summary>Builds the stadium and returns the two sides' logos on the turf, hidden until a team takes them.</summary>
    public static (MeshView Home, MeshView Visitor) Build()
    {
        var root = new Node("Stadium");
        new Node("Floodlight", root) { Rotation = LightDirection }.Add(new Daylight());
        Turf.Build(root);
        Markings.Build(root);
        Goals.Build(root);
        Boards.Build(root);
        Stands.Build(root);
        Sky.Build(root);
        return (Markings.Logo(root, "Home logo", side: 1f), Markings.Logo(root, "Visitor logo", side: -1f));
    }

    internal static MeshView Show(this Node parent, string name, Mesh mesh, Material material, Paint order = Paint.Solid) =>
        new Node(name, parent).Add(new MeshView { Mesh = mesh, Materials = [material], DrawOrder = (int)order });

    /// <summary>Turns a brush to face the field from one of its four sides: local z points away from the centre.</summary>
    internal static Matrix4x4 AtSide(int side, float halfLength, float halfWidth) =>
        Matrix4x4.CreateTranslation(0f, 0f, side % 2 == 0 ? halfWidth : halfLength)
            * Matrix4x4.CreateRotationY(side * MathF.PI / 2f);

    /// <summary>The order of drawing. What is painted on the turf lies under every marker of the match.</summary>
    internal enum Paint
    {
        Logos = -20,
        Lines = -10,
        Solid = 0,

        /// <summary>After the players, who hide part of it.</summary>
        Turf = 1,
        Sky = 2,
        Netting = 50,
    }
}
