namespace Salto.Platform.Input;

/// <summary>Takes input events as they happen and hands them to the game a frame at a time.</summary>
/// <remarks>A control changes at most once in a frame, so a tap shorter than a frame is seen held for one.</remarks>
public sealed class InputQueue
{
    // The pointer's button is kept as one more key.
    internal static readonly int Pointer = Enum.GetValues<Key>().Length;

    readonly Queue<Event> events = new();
    readonly bool[] held = new bool[Pointer + 1];
    readonly bool[] changed = new bool[Pointer + 1];
    readonly bool[] ended = new bool[Pointer + 1];

    enum Kind
    {
        Down,
        Up,
        Move,
        Wheel,
        Text,
    }

    internal Vector2 pointerPosition { get; private set; }
    internal bool pointerHasMoved { get; private set; }
    internal float wheel { get; private set; }
    internal string typedText { get; private set; } = "";
    internal bool gyroscopeEnabled { get; set; }

    public void press(Key key) => events.Enqueue(new Event(Kind.Down, (int)key));

    public void release(Key key) => events.Enqueue(new Event(Kind.Up, (int)key));

    /// <param name="position">In pixels from the screen's bottom left.</param>
    public void movePointer(Vector2 position) => events.Enqueue(new Event(Kind.Move, amount: position));

    public void pressPointer() => events.Enqueue(new Event(Kind.Down, Pointer));

    public void releasePointer() => events.Enqueue(new Event(Kind.Up, Pointer));

    /// <param name="notches">Positive away from the player.</param>
    public void turnWheel(float notches) => events.Enqueue(new Event(Kind.Wheel, amount: new Vector2(0, notches)));

    public void type(string text) => events.Enqueue(new Event(Kind.Text, text: text));

    /// <summary>Drops what is queued and lets go of what is held: in the background, releases never arrive.</summary>
    internal void releaseAll()
    {
        events.Clear();
        for (var control = 0; control < held.Length; control++)
        {
            if (held[control])
                events.Enqueue(new Event(Kind.Up, control));
        }
    }

    /// <summary>Lets every press under way go unseen from now to its release; the next press counts again.</summary>
    /// <remarks>
    /// A press still waiting for its frame was made before now as well, on a machine too busy to keep up with a
    /// hammering player, so it goes unseen too.
    /// </remarks>
    internal void endPresses()
    {
        for (var control = 0; control < held.Length; control++)
            ended[control] |= held[control];

        for (var waiting = events.Count; waiting > 0; waiting--)
        {
            var next = events.Dequeue();
            events.Enqueue(next.kind == Kind.Down ? next with { ended = true } : next);
        }
    }

    internal bool isHeld(int control) => held[control] && !ended[control];

    internal bool wasPressed(int control) => changed[control] && held[control] && !ended[control];

    internal bool wasReleased(int control) => changed[control] && !held[control] && !ended[control];

    internal void beginFrame()
    {
        Array.Clear(changed);

        // An ended press stays ended through the frame of its release, so that the release goes unseen too.
        for (var control = 0; control < held.Length; control++)
            ended[control] &= held[control];
        wheel = 0;
        typedText = "";
        while (events.TryPeek(out var next) && !mustWait(next))
            apply(events.Dequeue());
    }

    // A move waits too, or a click would be seen where the pointer went afterwards.
    bool mustWait(in Event next) => next.kind switch
    {
        Kind.Down or Kind.Up => changed[next.control],
        Kind.Move => changed[Pointer],
        _ => false,
    };

    void apply(in Event next)
    {
        switch (next.kind)
        {
            case Kind.Down or Kind.Up:
                changed[next.control] = held[next.control] != (next.kind == Kind.Down);
                held[next.control] = next.kind == Kind.Down;
                ended[next.control] |= next.ended;
                break;
            case Kind.Move:
                pointerPosition = next.amount;
                pointerHasMoved = true;
                break;
            case Kind.Wheel:
                wheel += next.amount.Y;
                break;
            case Kind.Text:
                typedText += next.text;
                break;
        }
    }

    readonly record struct Event(
        Kind kind, int control = 0, Vector2 amount = default, string? text = null, bool ended = false);
}
