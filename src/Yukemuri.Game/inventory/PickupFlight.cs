using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// What a player sees when an item is picked up: a copy of its picture flies from where it was
/// tapped (the middle of the screen when nothing was) into its slot, shrinking to the slot's size,
/// and the slot flashes as it lands. Only pictures move: the slot is filled at once as before, the
/// flight takes no taps and schedules nothing, so no step of the game waits for it.
/// </summary>
public sealed class PickupFlight : Component, ITimed
{
    /// <summary>Seconds from the tap to the landing.</summary>
    public const float FlightSeconds = 0.45f;

    /// <summary>Seconds the slot's flash takes to fade.</summary>
    public const float FlashSeconds = 0.35f;

    /// <summary>Pictures that fly (children of the canvas, anchored at its lower left corner,
    /// hidden when idle); as many flights as there are can run at once.</summary>
    public List<Image> Flyers = [];

    /// <summary>The flash drawn over a slot, one per flyer.</summary>
    public List<Image> Flashes = [];

    public List<GameObject> Slots = [];

    /// <summary>How large a picture starts, canvas units.</summary>
    public float StartSize = 220;

    struct Flight
    {
        public int Slot;
        public float Age;
        public Vector2 From;
        public bool Placed;
    }

    Flight[] flights = [];

    /// <summary>Sends the picture of <paramref name="item"/> flying into slot <paramref name="slot"/>.</summary>
    public void Arrive(string item, int slot)
    {
        if (slot < 0 || slot >= Slots.Count || Flyers.Count == 0) return;
        if (flights.Length != Flyers.Count) flights = new Flight[Flyers.Count];
        int free = 0;
        // Every flyer busy: the oldest one is sent again.
        for (int i = 0; i < flights.Length; i++)
        {
            if (!Flyers[i].GameObject.ActiveSelf) { free = i; break; }
            if (flights[i].Age > flights[free].Age) free = i;
        }
        // Where it starts is settled at the frame's update: the tap that picked it up is on record by then.
        flights[free] = new Flight { Slot = slot, Age = 0 };
        var flyer = Flyers[free];
        flyer.Sprite = Context.Services.Resources.LoadSprite(ItemManager.PicturePath + item);
        flyer.Color = Color.White.WithAlpha(0);
        flyer.GameObject.SetActive(true);
        if (free < Flashes.Count) Flashes[free].GameObject.SetActive(false);
    }

    /// <summary>Ends every flight at once (the bar is emptied for a new game).</summary>
    public void Stop()
    {
        foreach (var f in Flyers) f.GameObject.SetActive(false);
        foreach (var f in Flashes) f.GameObject.SetActive(false);
    }

    /// <summary>Whether any picture is flying or any slot flashing.</summary>
    public bool Busy
    {
        get
        {
            for (int i = 0; i < Flyers.Count; i++)
                if (Flyers[i].GameObject.ActiveSelf || (i < Flashes.Count && Flashes[i].GameObject.ActiveSelf)) return true;
            return false;
        }
    }

    public bool Running => Busy;

    protected override void Update()
    {
        if (!Busy) return;
        float dt = Context.Clock.DeltaTime;
        // The slots' places as the screen lays them out now (a slot filled this frame was hidden until now).
        Context.Ui.Layout();
        for (int i = 0; i < flights.Length; i++)
        {
            var flyer = Flyers[i];
            var flash = i < Flashes.Count ? Flashes[i] : null;
            bool flying = flyer.GameObject.ActiveSelf, flashing = flash is not null && flash.GameObject.ActiveSelf;
            if (!flying && !flashing) continue;
            ref var f = ref flights[i];
            if (!f.Placed)
            {
                f.From = StartPoint();
                f.Placed = true;
                flyer.Color = Color.White;
            }
            else f.Age += dt;
            if (SlotCentre(f.Slot) is not { } to) continue;
            var slotSize = UnitsSize(Slots[f.Slot]);
            if (flying)
            {
                float t = Math.Clamp(f.Age / FlightSeconds, 0, 1);
                float k = Easing.Evaluate(Ease.InOutSine, t);
                // Along a gentle arc, as if tossed towards the bar.
                var at = Vector2.Lerp(f.From, to, k) + new Vector2(0, 120 * MathF.Sin(MathF.PI * k));
                Place(flyer, at, StartSize + (slotSize - StartSize) * k);
                if (t < 1) continue;
                flyer.GameObject.SetActive(false);
                if (flash is null) continue;
                flash.GameObject.SetActive(true);
                f.Age = 0;
                flashing = true;
            }
            if (flashing && flash is not null)
            {
                float t = Math.Clamp(f.Age / FlashSeconds, 0, 1);
                Place(flash, to, slotSize * (1.05f + 0.35f * t));
                flash.Color = flash.Color with { A = 0.9f * (1 - t) };
                if (t >= 1) flash.GameObject.SetActive(false);
            }
        }
    }

    Canvas? CanvasOf()
    {
        for (var t = Flyers.Count > 0 ? Flyers[0].Transform.Parent : null; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() is { } c) return c;
        return null;
    }

    /// <summary>Canvas units from the canvas's lower left corner of a device pixel (y down).</summary>
    Vector2 ToUnits(Vector2 pixel)
    {
        float s = CanvasOf()?.ScaleFactor(Context.Services.Screen) ?? 1f;
        return new Vector2(pixel.X, Context.Services.Screen.Height - pixel.Y) / s;
    }

    /// <summary>Where the tapped thing was: the object tapped this frame, seen by the camera; else the middle of the screen.</summary>
    Vector2 StartPoint()
    {
        var screen = Context.Services.Screen;
        var pointer = Context.Pointer;
        if (pointer.LastTapped is { } tapped && pointer.LastTapTime == Context.Clock.Time && Camera.Main(Context) is { } cam)
        {
            var world = tapped.GetComponent<BoxCollider>()?.WorldCenter ?? tapped.Transform.Position;
            if (tapped.GetComponent<RectTransform>() is null && cam.WorldToScreenPoint(world, screen) is { } px) return ToUnits(px);
            if (Context.Ui.RectOf(tapped) is { } rect) return ToUnits(rect.Center);
        }
        return ToUnits(new Vector2(screen.Width / 2f, screen.Height / 2f));
    }

    Vector2? SlotCentre(int slot) => Context.Ui.RectOf(Slots[slot]) is { } rect ? ToUnits(rect.Center) : null;

    float UnitsSize(GameObject slot)
    {
        var rt = slot.GetComponent<RectTransform>();
        return rt is null ? 96 : MathF.Min(rt.SizeDelta.X, rt.SizeDelta.Y);
    }

    static void Place(Image image, Vector2 centre, float size)
    {
        var rt = image.GameObject.GetComponent<RectTransform>();
        if (rt is null) return;
        rt.AnchoredPosition = centre;
        rt.SizeDelta = new Vector2(size, size);
    }
}
