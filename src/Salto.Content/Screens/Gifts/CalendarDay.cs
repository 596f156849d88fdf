/*
 * Draws one day of the calendar and restyles it as the calendar moves on. The constructor builds
 * the widgets with the day's coins, and refresh compares the day with calendar.today to set
 * colours, rays, tick and fading. Only the last day also changes its picture and caption, since it
 * can bring a character.
 */
using Salto.Content.Theme;
using Salto.Foundation.Downloads;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Gifts;

/// <summary>One day of the gift calendar: what it brings, and whether it is past, next or still to come.</summary>
sealed class CalendarDay
{
    static readonly Gradient Lit = new(Color.hex(0xFFF2A8), Color.hex(0xFFD54D));

    readonly int day;
    readonly Panel card;
    readonly Widget contents;
    readonly Picture picture;
    readonly Label caption;
    readonly SceneObject rays;
    readonly SceneObject tick;

    public CalendarDay(Component parent, int day, float width, float height)
    {
        // Counted from zero, as it indexes CoinsByDay; the captions add one for the player.
        this.day = day;
        card = parent.plate(Palette.Row, 18).named($"Day {day + 1}").sized(width, height);
        card.edgeColor = Tone.Yellow.lip;
        rays = card.sunburst(width * 0.62f, 0.8f).sceneObject;

        contents = card.column(2, new Insets(6, 6)).stretched().with(new GroupAlpha());
        contents.label($"Day {day + 1}", TextStyle.Small with { size = 18 });
        // The smaller limit wins, which leaves room for the two labels: a card of 120 by 130 gives
        // min(106, 66) = 66.
        picture = contents.picture(Pictures.heap(Pictures.Coin, RewardCalendar.CoinsByDay[day]), MathF.Min(width - 14, height - 64));
        caption = contents.label($"{RewardCalendar.CoinsByDay[day]}", TextStyle.Body with { size = 24 });
        tick = card.picture(Pictures.sticker("check-fat", Tone.Green.top), 54)
            .named("Collected").popping(0).sceneObject;
    }

    public void refresh(RewardCalendar calendar, bool isClaimable)
    {
        var isNext = day == calendar.today;
        // The next day has its edge even while it can't be claimed yet; the bright fill and the
        // rays wait until it can.
        var fill = isNext && isClaimable ? Lit : Palette.Row;
        (card.color, card.bottomColor, card.edgeWidth) = (fill.top, fill.bottom, isNext ? 3 : 0);
        rays.setActive(isNext && isClaimable);
        tick.setActive(day < calendar.today);
        // Only the contents fade. The tick hangs on the card itself and stays at full strength
        // over a collected day.
        contents.get<GroupAlpha>()!.alpha = day < calendar.today ? 0.5f : 1;

        // The other days keep the picture and caption from the constructor.
        if (day != RewardCalendar.LastDay)
            return;

        // With no character left to give, the last day falls back to a bag and its amount of
        // coins.
        var character = calendar.nextCharacter;
        picture.sprite = character == null ? GiftPictures.Bag : SpriteTools.getSpriteFromResources(character._icon);
        caption.text = character?._title ?? $"{RewardCalendar.CoinsByDay[day]}";
    }
}
