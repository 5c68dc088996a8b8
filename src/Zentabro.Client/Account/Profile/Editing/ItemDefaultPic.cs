/*
 * A toggle button that shows one built-in avatar; AvatarPicker creates one for each id and
 * switches the others off.
 */
using Avalonia.Automation;
using Avalonia.Controls.Primitives;

namespace Zentabro.Client.Account.Profile;

/// <summary>A built-in avatar that can be chosen.</summary>
public sealed class ItemDefaultPic : ToggleButton
{
    public ItemDefaultPic()
    {
        Classes.Add("option");
        Padding = new Thickness(8);
        CornerRadius = new CornerRadius(200);
        Content = ImgPicture;
    }

    public Image ImgPicture { get; } = new();

    /// <summary>
    /// Avalonia finds a control's theme by its style key, so without this the subclass would not
    /// get the ToggleButton look.
    /// </summary>
    protected override Type StyleKeyOverride => typeof(ToggleButton);

    public void SetData(DefaultPicModel defaultPic)
    {
        IsChecked = defaultPic.IsSelected;
        ImgPicture.Source = Sprites.Find(Constant.PATH_DEFAULT_USER_ICON + defaultPic.Id);
        AutomationProperties.SetName(this, defaultPic.Name);
    }
}
