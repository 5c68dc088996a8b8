namespace Zentabro.Client.Tables.Common;

/// <summary>The movements that the tables' widgets share.</summary>
public static class TableTweens
{
    extension(Control control)
    {
        /// <summary>Swells from its own size to a scale and back, without end.</summary>
        public Tween Pulse(double scale, double seconds)
        {
            control.StopPulse();
            return control.ScaleTo(scale, seconds).SetLoops(-1, yoyo: true);
        }

        public void StopPulse()
        {
            control.KillTweens();
            control.Scale = 1;
        }

        /// <summary>Bounces from a scale to its own size.</summary>
        public Tween BounceIn(double from, double seconds)
        {
            control.Scale = from;
            return control.ScaleTo(1, seconds).SetEase(Ease.OutBounce);
        }
    }
}
