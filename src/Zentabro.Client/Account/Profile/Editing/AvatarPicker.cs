using System.Globalization;
using Avalonia.Controls.Primitives;

namespace Zentabro.Client.Account.Profile;

/// <summary>All the built-in avatars, of which at most one is on.</summary>
public sealed class AvatarPicker : Component
{
    private readonly UniformGrid _rows = new() { Columns = 8, ColumnSpacing = 16, RowSpacing = 16 };

    public AvatarPicker() => Content = _rows;

    /// <summary>Raised with the picture of the avatar that the user has turned on.</summary>
    public Signal<IImage?> Chosen { get; } = new();

    /// <summary>The id of the avatar that the user has turned on, if any.</summary>
    public string? SelectedImage { get; private set; }

    /// <summary>Builds the rows anew, with the stored avatar on.</summary>
    public void LoadDefaultPicData(string? storedPicture)
    {
        SelectedImage = null;
        _rows.Children.Clear();
        foreach (var id in Enumerable.Range(1, AvatarSprites.Count).Select(n => n.ToString(CultureInfo.InvariantCulture)))
        {
            var row = new ItemDefaultPic();
            row.SetData(
                new DefaultPicModel { Id = id, Name = Texts.Get("PROFILE_AVATAR_NAME", id), IsSelected = id == storedPicture });
            Bind(row, () => Toggled(row, id));
            _rows.Children.Add(row);
        }
    }

    private void Toggled(ItemDefaultPic row, string id)
    {
        foreach (var other in _rows.Children.OfType<ItemDefaultPic>().Where(other => other != row))
            other.IsChecked = false;

        SelectedImage = row.IsChecked == true ? id : null;
        if (SelectedImage is not null)
            Chosen.Raise(row.ImgPicture.Source);
    }
}
