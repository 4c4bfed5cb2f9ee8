namespace Pooling;

/// <summary>
/// What a pool needs of the objects it holds. Scene components get it from <see cref="PooledComponent"/>.
/// </summary>
public interface IGenericPoolElement
{
    /// <summary>The identifier of the element's pool; written by the pool.</summary>
    int PoolRef { get; set; }

    /// <summary>Whether the element has finished, so that the auto pooler's sweep may take it back.</summary>
    bool IsAvailable { get; }

    /// <summary>Whether the element is out of its pool; written by the pool.</summary>
    bool IsCommissioned { get; set; }

    /// <summary>Whether the element returns to the auto pooler; written by the pool.</summary>
    bool UsesAutoPool { get; set; }

    SceneObject SceneObject { get; }

    Transform Transform { get; }

    /// <summary>Puts the element into use, right after it was taken.</summary>
    void Commission();

    /// <summary>Takes the element out of use and returns it to its pool.</summary>
    void Decommission();
}
