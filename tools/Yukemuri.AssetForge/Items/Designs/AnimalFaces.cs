/*
 * Draws a sheep, a dog and a panda face straight onto a canvas, each round a centre point c.
 * Positions and sizes are fractions of the radius r, so a face scales as a whole, while the widths
 * taken from ItemLook are passed without r. The parts are painted from back to front and later
 * ones cover earlier ones, so the order of the blocks is part of the drawing. Paths are built and
 * painted through ItemLook, and small round details go directly to the canvas.
 */
using SkiaSharp;
using Yukemuri.AssetForge.Pictures.Drawing;

namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>
/// The three animal faces printed under the empty bottles, drawn like the animals of the poster over
/// the washstand: a woolly sheep, a brown dog with floppy ears, a panda. Each fits a circle of the given radius.
/// </summary>
public static class AnimalFaces
{
    static readonly SKColor Wool = new(0xFA, 0xF6, 0xEC);
    static readonly SKColor SheepFace = new(0x4A, 0x40, 0x3A);
    static readonly SKColor DogFur = new(0xC8, 0x8A, 0x4A);
    static readonly SKColor DogEar = new(0x7A, 0x4A, 0x26);
    static readonly SKColor DogMuzzle = new(0xF4, 0xE2, 0xC4);
    static readonly SKColor PandaWhite = new(0xFC, 0xFC, 0xF8);
    static readonly SKColor PandaBlack = new(0x24, 0x22, 0x24);
    /// <summary>
    /// Used solid for the dog's tongue and half transparent for the panda's cheeks.
    /// </summary>
    static readonly SKColor Blush = new(0xF0, 0x90, 0x8A);

    public static void Sheep(SKCanvas canvas, SKPoint c, float r)
    {
        // A cloud of wool round the face, then the dark face with its ears.
        using (var wool = ItemLook.Path(b =>
        {
            // Eleven puffs stand evenly round an oval, starting at the top. Neighbouring centres
            // are about 0.35r apart and each puff is 0.64r wide, so they overlap without gaps. The
            // top puff reaches 0.97r above c (0.05 + 0.6 + 0.32), just inside the circle.
            for (int i = 0; i < 11; i++)
            {
                float a = i * MathF.PI * 2f / 11f - MathF.PI / 2f;
                b.AddCircle(c.X + MathF.Cos(a) * r * 0.62f, c.Y - r * 0.05f + MathF.Sin(a) * r * 0.6f, r * 0.32f, SKPathDirection.Clockwise);
            }
            // Fills the middle, which the ring of puffs leaves open. Simplify then joins the
            // circles into one outline, so that no circle edges are left inside the wool to be
            // drawn; it returns null when it fails, hence the throw.
            b.AddCircle(c.X, c.Y - r * 0.05f, r * 0.62f, SKPathDirection.Clockwise);
        }))
        using (var woolOne = wool.Simplify() ?? throw new InvalidOperationException("the wool could not be joined"))
            ItemLook.Shape(canvas, woolOne, Wool, ItemLook.Width, 0.1f);
        // Side is -1 for the left and 1 for the right, so one set of numbers draws both ears as
        // mirror images.
        foreach (float side in new[] { -1f, 1f })
        {
            using var ear = ItemLook.Path(b => b.AddOval(SKRect.Create(c.X + side * r * 0.52f - r * 0.2f, c.Y - r * 0.02f, r * 0.4f, r * 0.2f)));
            ItemLook.Shape(canvas, ear, SheepFace, ItemLook.Width * 0.8f);
        }
        using (var face = ItemLook.Path(b =>
        {
            // Goes from the forehead down the right side, round the chin and up the left with
            // mirrored numbers. The chin curve passes halfway to its control point, so the face
            // ends at 0.56r, not 0.64r.
            b.MoveTo(c.X, c.Y - r * 0.3f);
            b.CubicTo(c.X + r * 0.36f, c.Y - r * 0.3f, c.X + r * 0.34f, c.Y + r * 0.2f, c.X + r * 0.2f, c.Y + r * 0.48f);
            b.QuadTo(c.X, c.Y + r * 0.64f, c.X - r * 0.2f, c.Y + r * 0.48f);
            b.CubicTo(c.X - r * 0.34f, c.Y + r * 0.2f, c.X - r * 0.36f, c.Y - r * 0.3f, c.X, c.Y - r * 0.3f);
            b.Close();
        }))
            ItemLook.Shape(canvas, face, SheepFace, ItemLook.Width * 0.8f);
        // A tuft of wool on the forehead.
        using (var tuft = ItemLook.Path(b =>
        {
            // Three joined circles reach from 0.55r to 0.15r above c. The face starts at 0.3r
            // above, so the tuft has to be painted after it to cover its top edge.
            b.AddCircle(c.X - r * 0.13f, c.Y - r * 0.3f, r * 0.15f, SKPathDirection.Clockwise);
            b.AddCircle(c.X + r * 0.13f, c.Y - r * 0.3f, r * 0.15f, SKPathDirection.Clockwise);
            b.AddCircle(c.X, c.Y - r * 0.4f, r * 0.15f, SKPathDirection.Clockwise);
        }))
        using (var tuftOne = tuft.Simplify() ?? throw new InvalidOperationException("the tuft could not be joined"))
            ItemLook.Shape(canvas, tuftOne, Wool, ItemLook.Width * 0.7f, 0.1f);
        using (var eyeWhite = Paints.Fill(SKColors.White))
        using (var pupil = Paints.Fill(ItemLook.Line))
        {
            foreach (float side in new[] { -1f, 1f })
            {
                // The pupil sits 0.02r lower than the white, so the sheep looks slightly down. It
                // stays inside: 0.02 + 0.042 is less than 0.075.
                canvas.DrawCircle(c.X + side * r * 0.14f, c.Y + r * 0.02f, r * 0.075f, eyeWhite);
                canvas.DrawCircle(c.X + side * r * 0.14f, c.Y + r * 0.04f, r * 0.042f, pupil);
            }
        }
        // An open curve in near-opaque white, since a dark line would be lost on the dark face.
        using var nose = ItemLook.Path(b => { b.MoveTo(c.X - r * 0.08f, c.Y + r * 0.32f); b.QuadTo(c.X, c.Y + r * 0.4f, c.X + r * 0.08f, c.Y + r * 0.32f); });
        ItemLook.Stroke(canvas, nose, r * 0.035f, SKColors.White.WithAlpha(220));
    }

    /// <summary>
    /// Paints the head first and the ears over it, the reverse of the panda, because these ears
    /// hang down across the sides of the head.
    /// </summary>
    public static void Dog(SKCanvas canvas, SKPoint c, float r)
    {
        using (var head = ItemLook.Path(b => b.AddOval(new SKRect(c.X - r * 0.62f, c.Y - r * 0.6f, c.X + r * 0.62f, c.Y + r * 0.6f))))
            ItemLook.Shape(canvas, head, DogFur);
        foreach (float side in new[] { -1f, 1f })
        {
            using var ear = ItemLook.Path(b =>
            {
                b.MoveTo(c.X + side * r * 0.36f, c.Y - r * 0.5f);
                b.CubicTo(c.X + side * r * 0.9f, c.Y - r * 0.62f, c.X + side * r * 0.98f, c.Y + r * 0.1f, c.X + side * r * 0.78f, c.Y + r * 0.3f);
                b.CubicTo(c.X + side * r * 0.62f, c.Y + r * 0.4f, c.X + side * r * 0.52f, c.Y - r * 0.1f, c.X + side * r * 0.36f, c.Y - r * 0.5f);
                b.Close();
            });
            ItemLook.Shape(canvas, ear, DogEar);
        }
        using (var muzzle = ItemLook.Path(b => b.AddOval(new SKRect(c.X - r * 0.3f, c.Y + r * 0.02f, c.X + r * 0.3f, c.Y + r * 0.46f))))
            ItemLook.Shape(canvas, muzzle, DogMuzzle, ItemLook.Width * 0.7f, 0.1f);
        // Canvas y grows downwards, so the negative height puts the eyes above the centre.
        Eyes(canvas, c, r, 0.22f, -0.14f, ItemLook.Line, SKColors.White);
        using (var nose = ItemLook.Path(b => b.AddOval(new SKRect(c.X - r * 0.11f, c.Y + r * 0.06f, c.X + r * 0.11f, c.Y + r * 0.2f))))
            ItemLook.Flat(canvas, nose, ItemLook.Line, 1f);
        using (var mouth = ItemLook.Path(b =>
        {
            // A short line drops from the bottom of the nose at 0.2r, then two curves run from the
            // left corner to the end of that line and on to the right corner.
            b.MoveTo(c.X, c.Y + r * 0.2f);
            b.LineTo(c.X, c.Y + r * 0.3f);
            b.MoveTo(c.X - r * 0.12f, c.Y + r * 0.33f);
            b.QuadTo(c.X, c.Y + r * 0.4f, c.X, c.Y + r * 0.3f);
            b.QuadTo(c.X, c.Y + r * 0.4f, c.X + r * 0.12f, c.Y + r * 0.33f);
        }))
            ItemLook.Stroke(canvas, mouth, r * 0.03f);
        // Ends at 0.45r, just above the muzzle's lower edge at 0.46r.
        using (var tongue = ItemLook.Path(b => b.AddOval(new SKRect(c.X - r * 0.06f, c.Y + r * 0.35f, c.X + r * 0.06f, c.Y + r * 0.45f))))
            ItemLook.Flat(canvas, tongue, Blush, ItemLook.Thin * 0.6f);
    }

    public static void Panda(SKCanvas canvas, SKPoint c, float r)
    {
        // The ears come before the head, which then covers their inner parts and leaves them
        // peeping out from behind.
        foreach (float side in new[] { -1f, 1f })
        {
            using var ear = ItemLook.Path(b => b.AddCircle(c.X + side * r * 0.48f, c.Y - r * 0.46f, r * 0.22f, SKPathDirection.Clockwise));
            ItemLook.Shape(canvas, ear, PandaBlack, ItemLook.Width, 0.15f);
        }
        using (var head = ItemLook.Path(b => b.AddOval(new SKRect(c.X - r * 0.66f, c.Y - r * 0.56f, c.X + r * 0.66f, c.Y + r * 0.58f))))
            ItemLook.Shape(canvas, head, PandaWhite, ItemLook.Width, 0.1f);
        foreach (float side in new[] { -1f, 1f })
        {
            // The eye patches slant down and outwards.
            canvas.Save();
            // Turns about the patch's own centre, so the patch tilts without moving. The sign
            // follows the side, which keeps the two slants mirrored.
            canvas.RotateDegrees(side * -28f, c.X + side * r * 0.24f, c.Y - r * 0.02f);
            using var patch = ItemLook.Path(b => b.AddOval(new SKRect(c.X + side * r * 0.24f - r * 0.14f, c.Y - r * 0.2f, c.X + side * r * 0.24f + r * 0.14f, c.Y + r * 0.16f)));
            ItemLook.Flat(canvas, patch, PandaBlack, 1f);
            // Undoes the turn before the eye is drawn, and keeps it from adding to the other
            // side's turn.
            canvas.Restore();
            using var white = Paints.Fill(SKColors.White);
            canvas.DrawCircle(c.X + side * r * 0.22f, c.Y - r * 0.06f, r * 0.06f, white);
            using var pupil = Paints.Fill(PandaBlack);
            canvas.DrawCircle(c.X + side * r * 0.22f, c.Y - r * 0.05f, r * 0.03f, pupil);
        }
        using (var nose = ItemLook.Path(b => b.AddOval(new SKRect(c.X - r * 0.09f, c.Y + r * 0.16f, c.X + r * 0.09f, c.Y + r * 0.27f))))
            ItemLook.Flat(canvas, nose, PandaBlack, 1f);
        using (var mouth = ItemLook.Path(b =>
        {
            b.MoveTo(c.X - r * 0.12f, c.Y + r * 0.34f);
            b.QuadTo(c.X, c.Y + r * 0.42f, c.X, c.Y + r * 0.27f);
            b.QuadTo(c.X, c.Y + r * 0.42f, c.X + r * 0.12f, c.Y + r * 0.34f);
        }))
            ItemLook.Stroke(canvas, mouth, r * 0.03f);
        // Part transparent, so the white face shows through and softens the pink.
        using var cheek = new SKPaint { IsAntialias = true, Color = Blush.WithAlpha(150) };
        canvas.DrawOval(new SKRect(c.X - r * 0.5f, c.Y + r * 0.16f, c.X - r * 0.34f, c.Y + r * 0.26f), cheek);
        canvas.DrawOval(new SKRect(c.X + r * 0.34f, c.Y + r * 0.16f, c.X + r * 0.5f, c.Y + r * 0.26f), cheek);
    }

    /// <summary>
    /// Apart is measured from the middle, so the dog's 0.22 sets its eyes 0.44r from each other.
    /// The glint is moved up and left on both eyes and is not mirrored, as if one light fell on
    /// both.
    /// </summary>
    static void Eyes(SKCanvas canvas, SKPoint c, float r, float apart, float height, SKColor eye, SKColor glint)
    {
        using var dot = new SKPaint { IsAntialias = true, Color = eye };
        using var shine = new SKPaint { IsAntialias = true, Color = glint };
        foreach (float side in new[] { -1f, 1f })
        {
            var at = new SKPoint(c.X + side * r * apart, c.Y + r * height);
            canvas.DrawCircle(at, r * 0.07f, dot);
            canvas.DrawCircle(at.X - r * 0.02f, at.Y - r * 0.025f, r * 0.022f, shine);
        }
    }
}
