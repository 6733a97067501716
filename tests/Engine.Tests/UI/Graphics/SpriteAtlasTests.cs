/*
 * Checks that an atlas can hold a sprite as a function that paints it on demand, and that it keeps
 * the result for later requests.
 */
using System.Numerics;
using Engine.UI.Graphics;

namespace Engine.Tests.UI.Graphics;

public sealed class SpriteAtlasTests
{
    [Fact]
    public void A_sprite_added_as_a_painter_is_painted_once_on_the_first_request()
    {
        var painted = 0;
        var atlas = new SpriteAtlas().Add("late", () =>
        {
            painted++;
            return new Sprite("late", new Vector2(4, 4));
        });

        Assert.True(atlas.Contains("late"));
        Assert.Equal(["late"], atlas.SpriteNames);
        // Asking whether a name exists or listing the names must not run the painter.
        Assert.Equal(0, painted);
        Assert.Same(atlas.GetSprite("late"), atlas.GetSprite("late"));
        Assert.Equal(1, painted);
        Assert.Null(atlas.GetSprite("missing"));

        // A sprite added under the same name replaces the painter.
        var now = new Sprite("now", new Vector2(2, 2));
        // The painter throws if it is ever run, so this also shows that replacing it does not call
        // it.
        atlas.Add("now", () => throw new InvalidOperationException()).Add(now);
        Assert.Same(now, atlas.GetSprite("now"));
        Assert.Equal(2, atlas.Count);
    }
}
