/*
 * Offers a factory for each kind of stick, which builds a new node tree with a model, a ball point
 * and a grip at every call. The kinds differ only in template name and measures.
 */
namespace Lacrosse.Content;

/// <summary>The three sticks.</summary>
public static class StickTemplates
{
    /// <summary>The ball is drawn large, to be followed in flight. At that size it would hide the head that carries it.</summary>
    private const float CarriedBallScale = 0.8f;

    /// <summary>
    /// With these measures the head runs from 0.7 to 1.08 up the shaft, and the ball sits at 0.7 +
    /// 0.38 * 0.55 = 0.909.
    /// </summary>
    public static Func<Node> Short { get; } = Template(mStick.ShortTemplate, new StickShape(0.7f, 0.38f, 0.135f));

    public static Func<Node> Long { get; } = Template(mStick.LongTemplate, new StickShape(1.35f, 0.38f, 0.135f));

    public static Func<Node> Goalie { get; } = Template(mStick.GoalieTemplate, new StickShape(0.72f, 0.5f, 0.235f));

    private static Func<Node> Template(string name, StickShape shape)
    {
        // Built once, when the property is initialised, and captured by the factory, so sticks of
        // one kind share a mesh but not their materials.
        var mesh = shape.Model();
        return () =>
        {
            var stick = new Node(name);
            var model = new Node("Model", stick);
            Material[] materials = [UniformDesigns.Stick(UniformDesigns.Plain), StickShape.Pocket()];
            model.Add(new MeshView { Mesh = mesh, Materials = materials, CastsShadow = true });
            var seat = new Node("Ball point", model) { LocalPosition = shape.BallPoint, LocalScale = new(CarriedBallScale) };
            stick.Add(new mStick { Model_Obj = model, Ball_Point = seat, r_Hand = new Node("Grip", model) });
            return stick;
        };
    }
}
