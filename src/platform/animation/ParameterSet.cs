namespace Lacrosse.Platform;

/// <summary>The parameters of one controller, declared while it is put together.</summary>
public sealed class ParameterSet
{
    private readonly Dictionary<string, Parameter> _byName = [];

    public ParameterSet()
    {
        TravelRight = Value(nameof(TravelRight));
        TravelForward = Value(nameof(TravelForward));
        TravelSpeed = Value(nameof(TravelSpeed));
    }

    /// <summary>How fast the node really moves to its right, in units a second. The animator measures it.</summary>
    public Parameter TravelRight { get; }

    /// <summary>How fast the node really moves forward.</summary>
    public Parameter TravelForward { get; }

    /// <summary>How fast the node really moves over the ground.</summary>
    public Parameter TravelSpeed { get; }

    public Parameter this[string name] => Find(name) ?? throw new ArgumentException($"There is no parameter '{name}'.");

    /// <summary>Declares a number or a flag.</summary>
    public Parameter Value(string name, float initial = 0f) => Add(new Parameter(name, _byName.Count, initial, false));

    /// <summary>Declares a flag that lasts for one step of the animator, so that a stale one can never fire later.</summary>
    public Parameter Trigger(string name) => Add(new Parameter(name, _byName.Count, 0f, true));

    public Parameter? Find(string name) => _byName.GetValueOrDefault(name);

    internal float[] InitialValues() => [.. _byName.Values.OrderBy(entry => entry.Index).Select(entry => entry.Initial)];

    private Parameter Add(Parameter parameter)
    {
        _byName.Add(parameter.Name, parameter);
        return parameter;
    }
}
