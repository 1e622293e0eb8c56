using Silk.NET.OpenGL;
using Texture = Tumbleroo.Engine.Graphics.Texture;

namespace Tumbleroo.Desktop.Rendering;

/// <summary>A texture's pixels on the GPU, and the framebuffer through which a render texture is drawn into.</summary>
internal sealed unsafe class GpuTexture(GL gl) : IDisposable
{
    private const TextureTarget TARGET = TextureTarget.Texture2D;
    private const float ANISOTROPY = 8;

    private readonly uint handle = gl.GenTexture();
    private uint framebuffer;
    private (int Width, int Height) size;
    private bool hasStaleMipmaps;
    private int mipLimit;
    private bool isAnisotropic;
    private int blocksTaken;

    /// <summary>Binds it to the active slot, brought up to date.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(TARGET, handle);
        if (size != (texture.Width, texture.Height))
            Allocate(texture);
        else if (texture is PixelTexture picture)
            UploadChanges(picture);
        if (texture is AtlasTexture atlas)
            UploadNewBlocks(atlas);

        if (!texture.HasMipmaps)
            return;
        if (hasStaleMipmaps)
            gl.GenerateMipmap(TARGET);
        if (mipLimit != Quality.MipLimit)
            gl.TexParameter(TARGET, TextureParameterName.TextureMinLod, (float)Quality.MipLimit);
        if (isAnisotropic != Quality.IsAnisotropic && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            gl.TexParameter(TARGET, TextureParameterName.TextureMaxAnisotropy, Quality.IsAnisotropic ? ANISOTROPY : 1);
        (hasStaleMipmaps, mipLimit, isAnisotropic) = (false, Quality.MipLimit, Quality.IsAnisotropic);
    }

    /// <summary>The framebuffer to draw into.</summary>
    public uint Open(RenderTexture texture)
    {
        if (size != (texture.Width, texture.Height))
            Bind(texture);
        hasStaleMipmaps = true;
        return framebuffer;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(handle);
    }

    private void Allocate(Texture texture)
    {
        (size, blocksTaken) = ((texture.Width, texture.Height), 0);
        hasStaleMipmaps = true;
        var picture = texture as PixelTexture;
        picture?.TakeChangedRows();
        fixed (uint* pixels = picture?.Pixels)
            gl.TexImage2D(
                TARGET,
                0,
                InternalFormat.Rgba8,
                (uint)size.Width,
                (uint)size.Height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );

        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TARGET, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TARGET, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(
            TARGET,
            TextureParameterName.TextureMinFilter,
            (int)(texture.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear)
        );
        if (picture is null)
            AttachAndClear();
    }

    /// <summary>This may happen in the middle of a pass, whose state is kept.</summary>
    private void AttachAndClear()
    {
        var drawnInto = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        var wasClipping = gl.IsEnabled(EnableCap.ScissorTest);
        if (framebuffer == 0)
            framebuffer = gl.GenFramebuffer();

        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.DrawFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            TARGET,
            handle,
            0
        );
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        if (wasClipping)
            gl.Enable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, drawnInto);
    }

    private void UploadNewBlocks(AtlasTexture atlas)
    {
        var blocks = atlas.Blocks;
        for (; blocksTaken < blocks.Count; blocksTaken++)
        {
            var block = blocks[blocksTaken];
            fixed (uint* pixels = block.Pixels)
                gl.TexSubImage2D(
                    TARGET,
                    0,
                    block.Left,
                    block.Bottom,
                    (uint)block.Width,
                    (uint)block.Height,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    pixels
                );
        }
    }

    private void UploadChanges(PixelTexture picture)
    {
        var (first, count) = picture.TakeChangedRows();
        count = Math.Min(count, picture.Height - first);
        if (count <= 0)
            return;
        hasStaleMipmaps = true;
        fixed (uint* rows = &picture.Pixels[first * picture.Width])
            gl.TexSubImage2D(
                TARGET,
                0,
                0,
                first,
                (uint)picture.Width,
                (uint)count,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                rows
            );
    }
}
