using Lexorin.Tools.Driver;

namespace Lexorin.Tools.Soak;

/// <summary>
/// Taps, drags, scrolls and types without a plan, and seldom waits for an animation. Most of its gestures aim at a
/// button or a card, since blind ones would rarely meet anything.
/// </summary>
internal sealed class RandomHand(TestGame game, Random random)
{
    private static readonly string[] sTexts = ["Ada", " ", "名前", "<color=#f00>", "😀", "{0}", new('W', 40)];

    private static Rect Everywhere => new(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));

    /// <summary>Leaves hardly a frame between gestures, so that they meet every transition half done.</summary>
    public bool IsFrantic { get; set; }

    public SoakAction Next()
    {
        var gesture = Choose();
        var pause = random.Next(IsFrantic ? 4 : random.Pick(1, 4, 15, 15, 40, 40, 200));
        return new SoakAction($"hand: {gesture.Name}, wait {pause} frames", () =>
        {
            gesture.Perform();
            game.Step(pause);
        });
    }

    private SoakAction Choose() => random.Next(20) switch
    {
        < 3 => Click(Aim<Button>()),
        < 7 => Tap(Aim<Button>(), times: 1),
        < 9 => Tap(Aim<Button>(), times: random.Next(2, 4)),
        < 11 => Tap(Aim<WordGameCardUI>(), times: random.Next(1, 4)),
        < 13 => Tap(random.PointIn(Everywhere), times: 1),
        < 16 => PlayCard() ?? Drag(Aim<WordGameCardUI>(), Aim<WordGameCardUI>()),
        16 => Drag(random.PointIn(Everywhere), random.PointIn(Everywhere.Shrink(new Insets(-100, -100)))),
        17 when !IsFrantic => Hold(random.OneIn(2) ? Aim<WordGameCardUI>() : Aim<Button>()),
        18 => Scroll(random.PointIn(Everywhere), random.Next(-9, 10)),
        _ => Type(random.Pick(sTexts), random.Pick(Enum.GetValues<EKey>())),
    };

    /// <summary>A point at which the pointer would meet one of these now; any point when there is none.</summary>
    private Vector2 Aim<T>() where T : Component
    {
        var scene = game.Runtime.Scene;
        Node[] nodes = [.. scene.InDrawOrder().Select(placed => placed.Node).Where(node => node.Get<T>() is not null)];
        random.Shuffle(nodes);
        foreach (var node in nodes)
        {
            var point = PointOn(node);
            if (scene.Raycast(point)?.IsWithin(node) == true)
                return point;
        }

        return random.PointIn(Everywhere);
    }

    private Vector2 PointOn(IElement element) => random.PointIn(Screen.FromWorld(element.Node.WorldRect));

    private string NameAt(Vector2 point) => game.Runtime.Scene.Raycast(point) switch
    {
        null => "nothing",
        var hit => hit.GetInParents<WordGameCardUI>() is { } view
            ? $"'{view.Card.Info}'"
            : $"{hit.Parent?.Name}/{hit.Name}",
    };

    private SoakAction Tap(Vector2 point, int times) => new($"tap {NameAt(point)} x{times}", () =>
    {
        for (var i = 0; i < times; i++)
        {
            game.TapAt(point);
            game.Step(times > 1 ? random.Next(10) : 0);
        }
    });

    /// <summary>Down and up between two frames, as from a touchpad or on a slow machine.</summary>
    private SoakAction Click(Vector2 point) => new($"click {NameAt(point)}", () =>
    {
        game.Runtime.Pointer.Press(point);
        game.Runtime.Pointer.Release(point);
    });

    /// <summary>A move that the rules allow, made without a look at what is still in the air.</summary>
    private SoakAction? PlayCard()
    {
        if (game.LevelState != EGameplayStateName.Game || game.Runtime.Pointer.IsDown || random.OneIn(3))
            return null;

        var board = game.BoardUI;
        var moves = board.Cards.Where(view => view.Card is { IsShown: true, IsLock: false, Idx: >= 0 })
            .SelectMany(view => board.Slots
                .Where(slot => slot.Slot != view.Card.BaseSlot && slot.Slot.IsPlaceable(view.Card))
                .Select(slot => (From: view, To: slot.Cards is [.., var top] ? top.Node : slot.Node)))
            .ToList();
        if (moves.Count == 0)
            return null;

        var (from, to) = random.Pick(moves);
        return Drag(PointOn(from), PointOn(to));
    }

    // One drag in six is still held when the next thing happens.
    private SoakAction Drag(Vector2 from, Vector2 to)
    {
        var staysDown = random.OneIn(6);
        return new SoakAction($"drag {NameAt(from)} to {NameAt(to)}{(staysDown ? " and hold" : "")}", () =>
        {
            game.Press(from);
            game.MoveTo(to, random.Next(1, IsFrantic ? 4 : 20));
            if (!staysDown)
                game.Release();
        });
    }

    private SoakAction Hold(Vector2 point) => new($"press and hold {NameAt(point)}", () =>
    {
        game.Press(point);
        game.Step(random.Next(150));
        game.Release();
    });

    private SoakAction Scroll(Vector2 point, int notches) => new($"scroll {notches} over {NameAt(point)}", () =>
    {
        game.Runtime.Pointer.Move(point);
        game.Runtime.Pointer.Wheel(new Vector2(0, notches));
    });

    private SoakAction Type(string text, EKey key) => new($"type '{text}' and {key}", () =>
    {
        game.Type(text);
        game.Runtime.Keyboard.Press(key);
    });
}
