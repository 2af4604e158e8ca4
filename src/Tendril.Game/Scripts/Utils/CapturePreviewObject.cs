/// <summary>Films the hero's preview model into a texture for the screens that show it.</summary>
public sealed class CapturePreviewObject : Component
{
    public required Camera previewCamera;
    public List<Image> rawImages = [];
    public float shadowDistance = 5;
    public int textureWidth = 2000;
    public int textureHeight = 1000;

    private OffscreenTarget? _rt;
    private float _originShadowDistance;

    /// <summary>The film is handed out at creation, so an image that is added later doesn't get it.</summary>
    public void AddDisplayRawImage(Image image)
    {
        if (!rawImages.Contains(image)) rawImages.Add(image);
    }

    protected override void OnCreate()
    {
        previewCamera.Target = _rt = new OffscreenTarget(textureWidth, textureHeight);
        var film = new Picture(_rt, new Vector2(textureWidth, textureHeight));
        foreach (var image in rawImages) image.Picture = film;
    }

    protected override void OnEnable()
    {
        var lighting = World.Shared<Lighting>();
        (_originShadowDistance, lighting.ShadowDistance) = (lighting.ShadowDistance, shadowDistance);
    }

    protected override void OnDisable() => World.Shared<Lighting>().ShadowDistance = _originShadowDistance;

    protected override void OnDestroy() => previewCamera.Target = _rt = null;
}
