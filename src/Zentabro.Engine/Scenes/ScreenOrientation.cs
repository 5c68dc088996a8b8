/*
 * Decides whether Stage fits a 9:16 screen or a 16:9 one.
 */
namespace Zentabro.Engine;

public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
}
