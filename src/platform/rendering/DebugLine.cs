namespace Lacrosse.Platform;

/// <summary>A line that shows for a moment, to see what a rule is measuring.</summary>
public sealed class DebugLine : Component
{
    private readonly float _endTime;

    private DebugLine(float seconds) => _endTime = Clock.Time + seconds;

    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds)
    {
        var node = new Node("Debug line");
        node.Add(new LineView { Points = [from, to], Material = new Material { Shading = Shading.Unlit, Color = color } });
        node.Add(new DebugLine(seconds));
    }

    protected internal override void OnFrame()
    {
        if (Clock.Time >= _endTime)
        {
            Node.Destroy();
        }
    }
}
