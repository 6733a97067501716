/*
 * Uploads a code-made texture's pixels to the GPU on first request and hands the same copy back
 * until the source's version number changes. Dispose unloads every copy still held, so a texture
 * handed out earlier must not be drawn after that.
 */
using Engine.Core;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>GPU copies of the pixel textures made in code, refreshed when their pixels change.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<PixelTexture, (Texture2D Texture, int Version)> _textures = new(ReferenceEqualityComparer.Instance);

    public unsafe Texture2D Get(PixelTexture source)
    {
        if (_textures.TryGetValue(source, out var entry) && entry.Version == source.Version)
        {
            return entry.Texture;
        }

        // A failed lookup leaves the entry at its default, whose id is 0, so only a stale copy is
        // unloaded here, before its replacement takes its place.
        if (entry.Texture.Id != 0)
        {
            Raylib.UnloadTexture(entry.Texture);
        }

        Texture2D texture;
        fixed (byte* pixels = source.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = source.Width,
                Height = source.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        _textures[source] = (texture, source.Version);
        return texture;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        _textures.Clear();
    }
}
