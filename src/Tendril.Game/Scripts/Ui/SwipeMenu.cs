using Panels;

namespace Ui;

/// <summary>A row of cards that follows the finger, and then settles with the nearest card in the middle.</summary>
public sealed class SwipeMenu : Component
{
    private const float SettleShare = 0.1f;
    private const float SelectedScale = 1.143f;
    private const float ArrivalDistance = 0.02f;

    public required HorizontalLayout layoutGroup;
    public required ScrollView scrollBar;

    private int _currentIndex;
    private float _scrollPos;
    private float[] _positions = [];
    private float _distance;
    private bool _dragging;
    private List<ShopItem> _shopItems = [];

    public void InitProperties()
    {
        _shopItems = Node.FindAllBelow<ShopItem>();
        _distance = 1f / Math.Max(_shopItems.Count - 1, 1);
        _positions = [.. _shopItems.Select((_, index) => index * _distance)];
    }

    /// <summary>Heads for a card, or with <paramref name="strict"/> jumps to it.</summary>
    public void SetActiveItem(int index, bool strict)
    {
        _scrollPos = _positions[index];
        if (strict) scrollBar.Value = _scrollPos;
    }

    /// <summary>Leaves room for the first and the last card to stand in the middle.</summary>
    public void SetPadding(float containerWidth, float itemWidth) =>
        layoutGroup.PaddingLeft = layoutGroup.PaddingRight = (int)((containerWidth - itemWidth) / 2);

    public int GetCurrentIndex() => _currentIndex;

    public bool IsReady() => _positions.Length > 0;

    protected override void OnFrame()
    {
        if (!IsReady()) return;
        _dragging = World.Pointer.IsHeld;
        if (_dragging) _scrollPos = scrollBar.Value;
        var nearest = Math.Min((int)MathF.Round(_scrollPos / _distance), _positions.Length - 1);
        if (!_dragging)
        {
            scrollBar.Value = float.Lerp(scrollBar.Value, _positions[nearest], SettleShare);
            _shopItems[nearest].SetActive(true);
        }

        for (var i = 0; i < _positions.Length; i++)
        {
            var card = _shopItems[i];
            var scale = float.Lerp(card.Node.LocalScale.X, i == nearest ? SelectedScale : 1, SettleShare);
            card.Node.LocalScale = new Vector3(scale, scale, 0);
            if (i != nearest) card.SetActive(false);
            if (MathF.Abs(scrollBar.Value - _positions[i]) < ArrivalDistance) ArriveAt(card);
        }
    }

    private void ArriveAt(ShopItem card)
    {
        var (shop, isNew) = (ShopPanel.Instance, card.index != _currentIndex);
        _currentIndex = card.index;
        if (isNew && _dragging) card.SetActive(true);

        // A touch can stop the row on its way to a tapped card; the card it falls back to is then selected again.
        if (!card.active || (!isNew && shop.IsSelected(card))) return;
        shop.SetSkinByShopItemIndex(card.index);
        shop.UpdateButtonsStatus();
    }
}
