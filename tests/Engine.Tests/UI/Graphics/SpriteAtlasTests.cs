using System.Numerics;
using Engine.UI.Graphics;

namespace Engine.Tests.UI.Graphics;

public sealed class SpriteAtlasTests
{
    [Fact]
    public void A_sprite_added_unpainted_is_painted_once_when_first_asked_for()
    {
        var paints = 0;
        var atlas = new SpriteAtlas().Add("title", () =>
        {
            paints++;
            return new Sprite("title", new Vector2(4, 4));
        });

        Assert.Equal(1, atlas.Count);
        Assert.Equal(["title"], atlas.SpriteNames);
        Assert.Equal(0, paints);
        var first = atlas.GetSprite("title");
        Assert.Same(first, atlas.GetSprite("title"));
        Assert.Equal(1, paints);

        // A painted sprite added under the same name replaces one still waiting to be painted.
        atlas.Add("other", () => throw new InvalidOperationException("never painted")).Add(new Sprite("other", Vector2.One));
        Assert.Equal(Vector2.One, atlas.GetSprite("other")!.Size);
        Assert.Null(atlas.GetSprite("missing"));
    }
}
