namespace Baize.Engine;

public enum ContactKind
{
    Ball,
    Wall,
    Hole,
}

/// <summary>A ball met something during a step. <paramref name="Other"/> is an index among the things of that kind.</summary>
public readonly record struct Contact(int Ball, ContactKind Kind, int Other, float Speed);
