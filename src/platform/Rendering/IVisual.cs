namespace GlitterGrill.Platform;

/// <summary>A component that adds to the picture, at its node's sorting order.</summary>
public interface IVisual
{
    void Draw(DrawList list, in Placement at);
}

/// <summary>Where a visual stands in this frame.</summary>
/// <param name="ToView">From its node's space.</param>
/// <param name="WorldToView">From world space, for what is left behind when the node moves on.</param>
public readonly record struct Placement(Matrix3x2 ToView, Matrix3x2 WorldToView);
