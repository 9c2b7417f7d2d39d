/*
 * Draws one image in a fixed order: the clip is narrowed for a partial fill and handed to the
 * shared scissor, then the body is drawn, then the outline over it. The body is the sprite's
 * texture, or a flat shape when there is no sprite or its texture is not available. Sizes arrive
 * in image units and are scaled to window pixels before the static helpers use them, so the
 * helpers work in pixels alone.
 */
using System.Numerics;
using Platform.UI;
using Raylib_cs;
using Image = Platform.UI.Image;

namespace Platform.Hosting.Window;

/// <summary>Draws an image: a picture or a rounded shape, its outline, and a partial fill from the left.</summary>
internal sealed class ImageDrawer
{
    private static readonly UI.Color placeholder = UI.Color.Hex("#D9D5E2");

    private readonly SpriteTextures textures;
    private readonly ScissorState scissor;

    public ImageDrawer(SpriteTextures textures, ScissorState scissor)
    {
        this.textures = textures;
        this.scissor = scissor;
    }

    /// <summary>Draws the image over <paramref name="rect"/> (window pixels), clipped to <paramref name="clip"/>.</summary>
    public void Draw(Image image, RectF rect, RectF clip, float pixelsPerUnit, float alpha)
    {
        if (image.Filled)
        {
            // A fill cuts the whole shape with a straight edge rather than squashing it.
            float fill = Math.Clamp(image.FillAmount, 0, 1);
            if (fill <= 0) return;
            // Only the clip narrows; the rectangle keeps its size, so corners, picture and outline
            // stay in place. A fill of 0.25 on a 200 pixel wide image shows its left 50 pixels.
            clip = clip.Intersect(rect with { Width = rect.Width * fill });
            if (clip.Width <= 0 || clip.Height <= 0) return;
        }
        scissor.Set(clip, rect);

        float radius = Math.Max(0, image.CornerRadius * pixelsPerUnit);
        var color = RaylibColor.Shade(image.Color, image.Tint, alpha);
        if (image.Sprite != null)
        {
            var texture = textures.Get(image.Sprite);
            // Without a texture, a placeholder is filled instead, its corners rounded by at least
            // 8% of the shorter side: 4 pixels for 100 by 50.
            if (texture is { } t) DrawPicture(t, image.PreserveAspect, rect, color);
            else FillShape(rect, Math.Max(radius, Math.Min(rect.Width, rect.Height) * 0.08f), RaylibColor.Shade(placeholder, image.Tint, alpha));
        }
        else FillShape(rect, radius, color);

        if (image.OutlineWidth > 0)
            Outline(rect, radius, image.OutlineWidth * pixelsPerUnit, RaylibColor.Shade(image.OutlineColor, image.Tint, alpha));
    }

    private static void DrawPicture(Texture2D texture, bool preserveAspect, RectF rect, UI.Color color)
    {
        if (color.A == 0) return;
        var dest = preserveAspect ? FitAspect(rect, texture.Width, texture.Height) : rect;
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height),
            new Rectangle(dest.X, dest.Y, dest.Width, dest.Height), Vector2.Zero, 0, color.ToRaylib());
    }

    private static RectF FitAspect(RectF rect, float w, float h)
    {
        if (w <= 0 || h <= 0) return rect;
        // The smaller ratio makes both sides fit. A 200 by 100 texture in a 100 by 100 rectangle
        // gets 0.5, so it is drawn 100 by 50, centred 25 pixels down.
        float s = Math.Min(rect.Width / w, rect.Height / h);
        float fw = w * s, fh = h * s;
        return new RectF(rect.X + (rect.Width - fw) / 2, rect.Y + (rect.Height - fh) / 2, fw, fh);
    }

    private static void FillShape(RectF rect, float radius, UI.Color color)
    {
        if (color.A == 0 || rect.Width <= 0 || rect.Height <= 0) return;
        var r = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        float roundness = Roundness(rect, radius);
        if (roundness <= 0) Raylib.DrawRectangleRec(r, color.ToRaylib());
        else Raylib.DrawRectangleRounded(r, roundness, 0, color.ToRaylib());
    }

    private static void Outline(RectF rect, float radius, float thickness, UI.Color color)
    {
        if (color.A == 0 || thickness <= 0) return;
        // raylib strokes outside the rectangle; inset so the outline stays within the image's bounds.
        thickness = Math.Min(thickness, Math.Min(rect.Width, rect.Height) / 2);
        var inner = new RectF(rect.X + thickness, rect.Y + thickness, rect.Width - 2 * thickness, rect.Height - 2 * thickness);
        // The stroke grows outward from the inner edge, so the inner radius is smaller by the
        // thickness: radius 10 with thickness 3 gives 7 inside and 10 outside.
        float roundness = Roundness(inner, Math.Max(0, radius - thickness));
        Raylib.DrawRectangleRoundedLinesEx(new Rectangle(inner.X, inner.Y, inner.Width, inner.Height), roundness, 0, thickness, color.ToRaylib());
    }

    /// <summary>raylib's roundness for a corner radius: 1 makes the shorter side a full semicircle.</summary>
    public static float Roundness(RectF rect, float radius)
    {
        float shorter = Math.Min(rect.Width, rect.Height);
        // Radius 10 on 100 by 40 gives 20 / 40 = 0.5; from radius 20 up it stays at 1. An empty
        // rectangle gives 0, which also avoids dividing by zero.
        return shorter <= 0 || radius <= 0 ? 0 : Math.Min(1, 2 * radius / shorter);
    }
}
