namespace Zentabro.Client.App;

/// <summary>The festival theme that the server names.</summary>
public enum FESTIVAL
{
    NONE,
    DIWALI,
    HOLI,
    CHRISTMAS,
    DUSSEHRA,
    JANMASHTMI,
    GANESH_CHATURTHI,
    RAKSHA_BANDHAN,
    LODHI,
}
