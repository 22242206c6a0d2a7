namespace Lacrosse.Content;

/// <summary>The measures of the field. x runs along it and z across it, from the centre spot; side 1 defends +x.</summary>
public static class Field
{
    public const float HalfLength = 51f;
    public const float HalfWidth = 27f;

    public const float GoalLine = 39.5f;
    public const float GoalWidth = 3f;
    public const float GoalHeight = 2.6f;

    /// <summary>The net slopes from the crossbar to the ground this far behind the goal line; its sides are upright.</summary>
    public const float NetDepth = 2f;

    public const float PipeRadius = 0.06f;
    public const float CreaseRadius = 3f;

    public const float RestrainingLine = 18.5f;
    public const float WingLine = 19f;
    public const float WingLineHalfLength = 9f;
}
