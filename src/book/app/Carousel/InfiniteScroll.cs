namespace Vanelda.ThemeSelection;

/// <summary>The endless row: one card a theme, each carried round to the other end once it is well out of sight.</summary>
public sealed class InfiniteScroll : Component
{
    public Widget itemPrototype = null!;
    public ThemeSelectionManager themeSelectionManager = null!;
    public ScrollView scrollRect = null!;
    public Direction direction;

    private readonly LinkedList<Widget> itemList = [];
    private int instantateItemCount;
    private int currentItemNo;

    public delegate void OnItemPositionChange(int itemNo, SceneObject card);

    /// <summary>Raised when a card has been carried round, with its new place in the endless row.</summary>
    public event OnItemPositionChange? onUpdateItem;

    public enum Direction { Vertical, Horizontal }

    /// <summary>The cards in screen order.</summary>
    public IEnumerable<ThemeSelectionItem> Cards => itemList.Select(item => item.Require<ThemeSelectionItem>());

    private Widget rectTransform => Require<Widget>();

    /// <summary>The way along the row.</summary>
    private Vector2 Axis => direction == Direction.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    private float itemScale => direction == Direction.Horizontal ? itemPrototype.Width : itemPrototype.Height;

    /// <summary>How far past the start of the view the first card begins; negative once it has slid out.</summary>
    private float FirstCardOffset => Vector2.Dot(rectTransform.AnchoredPosition, Axis) + itemScale * currentItemNo;

    public void Initialize()
    {
        scrollRect.Horizontal = direction == Direction.Horizontal;
        scrollRect.Vertical = direction == Direction.Vertical;
        scrollRect.Content = rectTransform;

        var contents = Contents.Load();
        itemPrototype.SceneObject.SetActive(false);
        instantateItemCount = themeSelectionManager.themeCount;
        for (var index = 0; index < instantateItemCount; index++)
        {
            var card = itemPrototype.SceneObject.Instantiate(parent: SceneObject);
            card.Name = $"{index}";
            itemList.AddLast(card.Require<Widget>());
            Place(card.Require<Widget>(), index);
            card.SetActive(true);
            card.Require<ThemeSelectionItem>().Initialize(index, contents);
        }
    }

    protected override void Update()
    {
        if (itemList.Count == 0) return;

        while (FirstCardOffset < -2 * itemScale)
        {
            var card = itemList.First!.Value;
            itemList.RemoveFirst();
            itemList.AddLast(card);
            Wrap(card, currentItemNo++ + instantateItemCount);
        }

        while (FirstCardOffset > 0)
        {
            var card = itemList.Last!.Value;
            itemList.RemoveLast();
            itemList.AddFirst(card);
            Wrap(card, --currentItemNo);
        }
    }

    private void Wrap(Widget card, int itemNo)
    {
        Place(card, itemNo);
        onUpdateItem?.Invoke(itemNo, card.SceneObject);
    }

    private void Place(Widget card, int itemNo) => card.AnchoredPosition = Axis * itemScale * itemNo;
}
