namespace Baize.Game;

/// <summary>A row of cards that snaps to the nearest one and draws it larger. It sits on the content of its scroll view.</summary>
public abstract class CardCarousel : Component
{
    private const float GlideSpeed = 1400;
    private readonly List<SceneObject> instPans = [];
    private readonly List<float> pansPos = [];
    private float wheel;

    public required IReadOnlyList<Template> Templates { get; init; }
    public required ScrollView scrollRect { get; init; }

    /// <summary>Lights up behind the centred card while the list is at rest.</summary>
    public required Image shadow { get; init; }

    /// <summary>One for each card; the centred card's is lit.</summary>
    public required IReadOnlyList<Image> Dots { get; init; }

    public required int panOffset { get; init; }
    public required float scaleOffset { get; init; }
    public float snapSpeed { get; init; } = 35;
    public float scaleSpeed { get; init; } = 8;

    /// <summary>The centred card's scale.</summary>
    public required float MaxSxaleX { get; init; }
    public required float MaxSxaleY { get; init; }

    /// <summary>The index of the card nearest the centre.</summary>
    public int selectedPanID { get; private set; }

    protected bool isScrolling { get; private set; }

    protected bool IsGliding => isScrolling || Math.Abs(scrollRect.Velocity) > GlideSpeed;

    /// <summary>The index of a card to go to instead of the nearest, until the player drags.</summary>
    protected int? Wanted { get; set; }

    /// <summary>Cards are spaced by their width divided by this, plus <see cref="panOffset"/>.</summary>
    protected abstract float Crowding { get; }

    protected abstract float MinScale { get; }

    public virtual void Scrolling(bool scroll)
    {
        isScrolling = scroll;
        if (scroll)
            (scrollRect.Inertia, Wanted) = (true, null);
    }

    protected virtual void Roll(float notches)
    {
        // A touchpad reports fractions of a notch.
        wheel += notches;
        var cards = (int)wheel;
        wheel -= cards;
        if (cards != 0 && !isScrolling)
            Wanted = Math.Clamp((Wanted ?? selectedPanID) - cards, 0, Templates.Count - 1);
    }

    protected override void Start()
    {
        scrollRect.Dragging += Scrolling;
        scrollRect.Rolled += Roll;
        foreach (var template in Templates)
        {
            var card = template.Create(Object).Scaled(0.2f);
            if (instPans is [.., var before])
                card.LocalX = before.LocalX + card.Size.X / Crowding + panOffset;
            instPans.Add(card);
            pansPos.Add(-card.LocalX);
        }
        scrollRect.Range = (pansPos[^1], 0);
    }

    protected override void Update()
    {
        var x = scrollRect.Offset;
        if (!IsGliding || (!isScrolling && (x >= 0 || x <= pansPos[^1])))
            scrollRect.Inertia = false;
        ScaleCards(x);
        if (IsGliding)
        {
            shadow.Color = Color.White.WithAlpha(0);
            return;
        }

        shadow.Color = Color.White.WithAlpha(Math.Min(1, shadow.Color.A + Clock.DeltaTime / 0.6f));
        var rest = pansPos[Wanted ?? selectedPanID];
        scrollRect.Offset = Math.Abs(rest - x) < 0.2f ? rest : Approach(x, rest, snapSpeed * Clock.FixedDeltaTime);
    }

    private static float Approach(float from, float to, float step) =>
        Clock.PacedShare(Maths.SmoothStep(0, 1, step)) is var share and < 1 ? float.Lerp(from, to, share) : to;

    private void ScaleCards(float x)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < instPans.Count; i++)
        {
            var distance = Math.Abs(x - pansPos[i]);
            if (distance < nearest)
                (nearest, selectedPanID) = (distance, i);
            var (scale, wanted) = (instPans[i].LocalScale, scaleOffset * panOffset / distance);
            instPans[i].LocalScale = new Vector3(
                Approach(scale.X, Math.Clamp(wanted, MinScale, MaxSxaleX), scaleSpeed * 0.25f),
                Approach(scale.Y, Math.Clamp(wanted, MinScale, MaxSxaleY), scaleSpeed * 0.15f),
                1);
        }
        for (var i = 0; i < Dots.Count; i++)
            Dots[i].Color = Color.White.WithAlpha(i == selectedPanID ? 1 : 0.25f);
    }
}
