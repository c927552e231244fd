namespace Vanelda.Engine;

/// <summary>Takes the touches that land on widgets, and turns each into a press and a click, or into a drag.</summary>
internal sealed class PointerRouter(UiSystem ui) : ITouchTaker
{
    /// <summary>How far a finger slides before it drags, as a fraction of the screen's height. Small fingers wobble.</summary>
    private const float DragThreshold = 0.025f;

    /// <summary>How far beside a widget a finger may lift and still click it, in the widget's units.</summary>
    private const float ClickMargin = 40;

    private readonly Dictionary<int, Contact> contacts = [];

    public bool Take(Touch touch)
    {
        if (ui.WidgetAt(touch.Position) is not { } widget) return false;
        var scroller = ScrollView.Around(widget);
        var onlyStopsGlide = scroller?.Catch() == true;
        var contact = contacts[touch.Id] = new Contact(onlyStopsGlide ? [] : [.. Pressable.On(Pressable.Above(widget))], scroller);
        contact.Pressed.ForEach(pressable => pressable.Press(touch.Id));
        return true;
    }

    public void Follow(Touch touch)
    {
        if (!contacts.TryGetValue(touch.Id, out var contact)) return;
        if (touch.IsOver) contacts.Remove(touch.Id);
        if (contact.Scroller is { IsRunning: true } scroller)
        {
            var slid = scroller.Along(touch.Position - touch.StartPosition).Length() / scroller.Runtime.Screen.Height;
            if (!contact.Dragged && slid > DragThreshold)
            {
                contact.Dragged = true;
                contact.Pressed.ForEach(pressable => pressable.Release(touch.Id, clicks: false));
                scroller.Grab(touch);
            }

            scroller.Follow(touch);
        }

        foreach (var pressable in touch.IsOver ? contact.Pressed : [])
        {
            var isOverIt = pressable.IsRunning && pressable.Require<Widget>().Covers(touch.Position, ClickMargin);
            pressable.Release(touch.Id, clicks: isOverIt && touch.Phase == TouchPhase.Ended);
        }
    }

    private sealed record Contact(List<Pressable> Pressed, ScrollView? Scroller)
    {
        public bool Dragged { get; set; }
    }
}
