namespace Ui;

/// <summary>The page of one rarity in the shop. Its button, outside the page, sinks while another is open.</summary>
public sealed class ShopTab : Component
{
    private const float Sink = 25;

    public bool active;
    public required Picture tabActiveSprite;
    public required Picture tabUnActiveSprite;
    public required Image buttonImage;
    public required SwipeMenu swipeMenu;

    private Vector3? _buttonLocalPosition;

    public void SetActive(bool val)
    {
        var raised = _buttonLocalPosition ??= buttonImage.Node.LocalPosition;
        buttonImage.Node.LocalPosition = val ? raised : raised - Vector3.UnitY * Sink;
        buttonImage.Picture = val ? tabActiveSprite : tabUnActiveSprite;
        Node.Active = active = val;
    }

    public SwipeMenu GetSwipeMenu() => swipeMenu;
}
