namespace Zentabro.Protocol;

/// <summary>The profile as the user wants it.</summary>
public sealed class EditProfileReqModel
{
    public string? Guid { get; set; }
    public string? UserId { get; set; }
    public string? UName { get; set; }
    public string? Name { get; set; }
    public string? CountryId { get; set; }
    public string? StateId { get; set; }
    public string? PPic { get; set; }
    public string? ReferredBy { get; set; }
    public string? MobNo { get; set; }
    public string? Email { get; set; }
}

/// <summary>The profile as the server saved it.</summary>
public sealed class EditProfileResModel
{
    public string? UserId { get; set; }
    public string? UName { get; set; }
    public string? Name { get; set; }
    public string? StateId { get; set; }
    public string? CountryId { get; set; }
    public string? PPic { get; set; }
    public string? ReferredBy { get; set; }
    public string? MobNo { get; set; }
    public bool IsProfileLock { get; set; }
    public bool IsStateBlocked { get; set; }
    public string? EmailId { get; set; }
}

/// <summary>A profile picture on its way up, and its name on the way back.</summary>
public sealed class UploadMediaModel
{
    public string? ProfilePic { get; set; }
    public string? ProfilePicUrl { get; set; }
    public string? UserId { get; set; }
}

/// <summary>A built-in avatar on offer.</summary>
public sealed class DefaultPicModel
{
    public string? Id { get; set; }
    public string? Name { get; set; }
    public bool IsSelected { get; set; }
}
