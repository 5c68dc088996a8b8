using Avalonia.VisualTree;

namespace Zentabro.Engine;

/// <summary>Moves, scales and turns a control without laying anything out again. It takes over the render transform.</summary>
public static class Placement
{
    extension(Control control)
    {
        /// <summary>The offset, y up, from where layout put the control: for a centred child, from its parent's centre.</summary>
        public Point AnchoredPosition
        {
            get => Pose.Find(control)?.Position ?? default;
            set => Pose.Of(control).Position = value;
        }

        /// <summary>The scale on both axes.</summary>
        public double Scale
        {
            get => control.ScaleXY.X;
            set => control.ScaleXY = new Vector(value, value);
        }

        public Vector ScaleXY
        {
            get => Pose.Find(control)?.Scale ?? Vector.One;
            set => Pose.Of(control).Scale = value;
        }

        /// <summary>Degrees, anticlockwise.</summary>
        public double Rotation
        {
            get => Pose.Find(control)?.Rotation ?? 0;
            set => Pose.Of(control).Rotation = value;
        }

        /// <summary>The anchored position that puts this control's centre on another's. Both must be showing.</summary>
        public Point PositionOver(Control other)
        {
            control.UpdateLayout();
            if (control.GetVisualParent() is not { } parent
                || other.TranslatePoint(new Rect(other.Bounds.Size).Center, parent) is not { } centre)
            {
                return control.AnchoredPosition;
            }

            var offset = centre - control.Bounds.Center;
            return new Point(offset.X, -offset.Y);
        }

        /// <summary>Draws the control over its siblings.</summary>
        public void BringToFront()
        {
            if (control.Parent is Panel panel)
                control.ZIndex = panel.Children.Max(sibling => sibling == control ? 0 : sibling.ZIndex) + 1;
        }
    }
}
