/*
 * Folds a visual's scale, rotation and offset into one matrix. Of attaches a pose when none exists
 * yet, Find only looks, and every property setter goes through Set, which rebuilds the matrix when
 * a value changes.
 */
namespace Zentabro.Engine;

/// <summary>A control's scale, rotation and offset as one render transform.</summary>
internal sealed class Pose
{
    internal static readonly AttachedProperty<Pose?> PoseProperty = AvaloniaProperty.RegisterAttached<Pose, Visual, Pose?>("Pose");

    private readonly MatrixTransform _transform = new();

    public Point Position { get; set => Set(ref field, value); }

    public Vector Scale { get; set => Set(ref field, value); } = Vector.One;

    public double Rotation { get; set => Set(ref field, value); }

    public static Pose? Find(Visual visual) => visual.GetValue(PoseProperty);

    public static Pose Of(Visual visual)
    {
        if (Find(visual) is { } known)
            return known;

        var pose = new Pose();
        visual.SetValue(PoseProperty, pose);
        visual.RenderTransform = pose._transform;
        return pose;
    }

    private void Set<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        // Scaling and turning come before the move, so neither alters the offset. Screen y points
        // down, hence the minus signs: Position (0, 10) draws 10 units higher.
        _transform.Matrix = Matrix.CreateScale(Scale)
            * Matrix.CreateRotation(Matrix.ToRadians(-Rotation))
            * Matrix.CreateTranslation(Position.X, -Position.Y);
    }
}
