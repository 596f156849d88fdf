namespace Salto.Services.Promotion;

/// <summary>The values of a promotion's "type".</summary>
public static class CrossPromotionTypes
{
    public const string Gif = "gif";
    public const string Video = "mp4";
    public const string Messagebox = "messagebox";
}
