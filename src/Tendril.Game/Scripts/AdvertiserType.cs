/// <summary>Which advertising SDK serves the banners.</summary>
public enum AdvertiserType
{
    None,
    Primary,
    Secondary,
}
