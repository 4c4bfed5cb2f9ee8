namespace Orvane.Engine.Rendering;

/// <summary>The things that a <see cref="CameraRig"/> keeps in view, each with a circle of room around it.</summary>
public sealed class TargetGroup : SceneComponent
{
    private readonly List<Member> _members = [];

    /// <param name="weight">How strongly it pulls the middle of the view towards itself.</param>
    /// <param name="radius">The room around it that is always on the screen.</param>
    public void Add(Transform target, float weight, float radius)
    {
        Remove(target);
        _members.Add(new Member(target, weight, radius));
    }

    /// <summary>Does nothing for a transform that is no member.</summary>
    public void Adjust(Transform? target, float weight, float radius)
    {
        if (IndexOf(target) is >= 0 and var index)
            _members[index] = _members[index] with { Weight = weight, Radius = radius };
    }

    public void Remove(Transform? target)
    {
        if (IndexOf(target) is >= 0 and var index)
            _members.RemoveAt(index);
    }

    /// <summary>Moves to the members' weighted middle.</summary>
    /// <returns>The radius from there that holds them all; null while none has any weight.</returns>
    internal float? Gather()
    {
        var (sum, weight) = (Vector2.Zero, 0f);
        foreach (var member in _members)
        {
            sum += member.Target.Position2D * member.Weight;
            weight += member.Weight;
        }

        if (weight <= 0)
            return null;

        var middle = Transform.Position2D = sum / weight;
        var radius = 0f;
        foreach (var member in _members)
            radius = MathF.Max(radius, Vector2.Distance(member.Target.Position2D, middle) + member.Radius);

        return radius;
    }

    private int IndexOf(Transform? target)
    {
        var index = _members.Count - 1;
        while (index >= 0 && _members[index].Target != target)
            index--;

        return index;
    }

    public readonly record struct Member(Transform Target, float Weight, float Radius);
}
