namespace Zentabro.Engine;

/// <summary>The everyday tweens of a control. Each starts from the value that the control has when the tween begins.</summary>
public static class ControlTweens
{
    extension(Control control)
    {
        /// <summary>Moves to an anchored position.</summary>
        public Tween MoveTo(Point position, double seconds) => control.JumpTo(position, 0, seconds);

        /// <summary>Moves until the control's centre lies on another's.</summary>
        public Tween MoveOver(Control other, double seconds) => control.MoveTo(control.PositionOver(other), seconds);

        /// <summary>Moves to an anchored position along an arc of the given height.</summary>
        public Tween JumpTo(Point position, double height, double seconds) => Tween.Begin(control, seconds, () =>
        {
            var from = control.AnchoredPosition;
            return t => control.AnchoredPosition = Lerp(from, position, t) + new Vector(0, height * 4 * t * (1 - t));
        });

        /// <summary>Moves through anchored positions at an even pace.</summary>
        public Tween MoveAlong(IReadOnlyList<Point> path, double seconds) => Tween.Begin(control, seconds, () =>
        {
            Point[] points = [control.AnchoredPosition, .. path];
            var reach = new double[points.Length];
            for (var i = 1; i < points.Length; i++)
                reach[i] = reach[i - 1] + Point.Distance(points[i - 1], points[i]);
            return t => control.AnchoredPosition = PointAt(points, reach, t * reach[^1]);
        });

        public Tween ScaleTo(double scale, double seconds) => control.ScaleTo(new Vector(scale, scale), seconds);

        public Tween ScaleTo(Vector scale, double seconds) => Tween.Begin(control, seconds, () =>
        {
            var from = control.ScaleXY;
            return t => control.ScaleXY = (from * (1 - t)) + (scale * t);
        });

        public Tween RotateTo(double degrees, double seconds) => Tween.Begin(control, seconds, () =>
        {
            var from = control.Rotation;
            return t => control.Rotation = double.Lerp(from, degrees, t);
        });

        public Tween FadeTo(double opacity, double seconds) => Tween.Begin(control, seconds, () =>
        {
            var from = control.Opacity;
            return t => control.Opacity = double.Lerp(from, opacity, t);
        });

        /// <inheritdoc cref="Tween.Kill"/>
        public void KillTweens(bool complete = false) => Tween.Kill(control, complete);
    }

    private static Point Lerp(Point from, Point to, double t) => (from * (1 - t)) + (to * t);

    private static Point PointAt(Point[] points, double[] reach, double distance)
    {
        for (var i = 1; i < points.Length; i++)
        {
            if (distance < reach[i] && reach[i] > reach[i - 1])
                return Lerp(points[i - 1], points[i], (distance - reach[i - 1]) / (reach[i] - reach[i - 1]));
        }
        return points[^1];
    }
}
