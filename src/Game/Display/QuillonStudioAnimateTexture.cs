/*
 * Prepares in the first frame: each mesh renderer gets its own material, and each entry of the
 * list binds to one of them by index. After that OnFrame advances the bound entries, first
 * scrolling the offset and then changing the image. An entry keeps its own offset, image number
 * and leftover time between frames.
 */
namespace Emberhop.Game;

/// <summary>Scrolls and flip-books textures of the object's materials, one for each of its mesh renderers, on copies of its own.</summary>
public sealed class QuillonStudioAnimateTexture : Component
{
    public enum QuillonStudioTexture
    {
        /// <summary>
        /// Bind builds the shader property name from the member's name, so renaming a member
        /// changes the property that it reaches.
        /// </summary>
        MainTexture, SpecularMap, EmissiveMap, DetailMap, LightmapTex, MatCapTexture, NormalMap, Layer1Texture, Layer2Texture,
        Layer3Texture, TransparencyMaskText, HeightColorsTex, ShadowOverlayTex, TopTex, NormalTopTex,
    }

    public List<AnimatedTexture> texturesToAnimate = [];

    Material[] mats = [];

    protected override void OnFirstFrame()
    {
        mats = [.. GameObject.Components.OfType<MeshRenderer>().Select(renderer => renderer.Material = renderer.Material.Copy())];
        foreach (var entry in texturesToAnimate)
        {
            // The index counts mesh renderers, from 0. An entry whose index is out of range stays
            // unbound, and OnFrame then passes over it.
            if (mats.ElementAtOrDefault(entry.matIndex) is { } material) entry.Bind(material);
            else Log.Error($"{QuillonStudio.NAME}: Invalid material index {entry.matIndex}");
        }
    }

    protected override void OnFrame()
    {
        foreach (var entry in texturesToAnimate)
        {
            if (entry.IsBound) entry.Advance(mats[entry.matIndex]);
        }
    }

    public sealed class AnimatedTexture
    {
        const int Disabled = -1;

        public int matIndex;
        public QuillonStudioTexture texture;

        /// <summary>The change of the offset per second.</summary>
        public Vector2 speed;

        /// <summary>Swings the speed to and fro, at <see cref="frequency"/> radians a second.</summary>
        public bool pingPong;
        public float frequency;
        public int FPS;
        public Texture[] frames = [];

        bool isTriplanar;
        int textureID = Disabled;
        Vector2 currentUV;
        int currentFrame;
        float currentFrameTime;

        internal bool IsBound => textureID != Disabled;

        internal void Bind(Material material)
        {
            // The URP name begins with the plain triplanar name, so this matches both.
            isTriplanar = material.Shader.Name.Contains(QuillonStudio.TRIPLANAR_SHADER);
            // MainTexture becomes "_MainTex" and NormalMap "_NormalTex". The match is
            // case-sensitive, so LightmapTex only gains the underscore.
            textureID = TextureProperty.IdOf($"_{texture}".Replace("Texture", "Tex").Replace("Map", "Tex"));
            currentUV = material[textureID].Offset;
        }

        internal void Advance(Material material)
        {
            if (speed != Vector2.Zero) Scroll(material);
            if (frames.Length > 0 && FPS > 0) Flip(material);
        }

        void Scroll(Material material)
        {
            var velocity = pingPong ? speed * MathF.Sin(Time.Now * frequency) : speed;
            var moved = currentUV + velocity * Time.Delta;
            float period = isTriplanar ? QuillonStudio.TRIPLANAR_UV_SCALE : 1;
            // Wrapping keeps the offset from growing without end: with a period of 1, 1.25 becomes
            // 0.25. The remainder keeps its sign, so a backward scroll stays between -1 and 0.
            currentUV = new(moved.X % period, moved.Y % period);
            material[textureID] = material[textureID] with { Offset = currentUV };
        }

        void Flip(Material material)
        {
            currentFrameTime += Time.Delta;
            float step = 1f / FPS;
            // At 10 FPS, 0.25 gathered seconds make 2 steps and leave about 0.05 for later. From
            // image 3 of 4 images, counted from 0, that leads to image 1.
            int steps = (int)(currentFrameTime / step);
            if (steps == 0) return;
            currentFrame = (currentFrame + steps) % frames.Length;

            // A remainder can round the other way than the quotient did, and would then count a step twice.
            currentFrameTime = MathF.Max(0, currentFrameTime - steps * step);
            material[textureID] = material[textureID] with { Texture = frames[currentFrame] };
        }
    }
}
