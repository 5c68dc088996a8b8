namespace Zentabro.Client.App;

/// <summary>The style that a dialog asks for when it opens or closes. None of them plays a motion.</summary>
public enum AnimationStyle
{
    Pop,
    LeftSlide,
    RightSlide,
    Bottom,
    Top,
    Bottom_Pivot,
    Bottom_Top,
}
