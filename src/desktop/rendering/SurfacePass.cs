/*
 * Draws a list of items with OpenGL, choosing for each material a shader variant that has just the
 * features it needs. Draw walks the list in the given order and sets view and lights when the
 * program changes, material values when the material changes, and the world matrix for each item
 * drawn. ShaderFor turns a material into a set of flags, and Compile turns a set not met before
 * into a program that stays in _shaders. The shadow projection and map are read from the shadow
 * pass, so that pass has to be up to date before Draw.
 */
namespace Varnholt.Desktop;

/// <summary>Draws the meshes of a shot, each with the leanest shader that its material allows.</summary>
internal sealed unsafe class SurfacePass(Gpu gpu, ShadowPass shadows)
{
    /// <summary>
    /// Multiplied by the size of a shadow texel, so the offset scales with the resolution of the
    /// map.
    /// </summary>
    private const float ShadowOffsetTexels = 1.6f;
    private const float LargeRadius = 1.5f;

    /// <summary>
    /// One program for each combination met so far. The first item that needs a new one waits in
    /// the middle of Draw while it compiles.
    /// </summary>
    private readonly Dictionary<Features, ShaderProgram> _shaders = [];

    [Flags]
    private enum Features
    {
        None = 0,
        Lit = 1,
        Shadows = 2,
        Detailed = 4,
        Textured = 8,
        SeeThrough = 16,
        Atmosphere = 32,

        /// <summary>Point lights are worked out for each pixel. On a small mesh, each corner is enough.</summary>
        Large = 64,
    }

    public void Draw(Shot shot, List<ShotItem> items)
    {
        ShaderProgram? shader = null;
        Material? material = null;
        foreach (var item in items)
        {
            if (!item.IsInView)
            {
                continue;
            }

            // Without point lights, size makes no difference, so large and small meshes then share
            // a program. A radius of exactly 1.5 counts as small.
            var wanted = ShaderFor(item.Material, isLarge: item.Radius > LargeRadius && shot.Lights.Count > 0);
            // Uniforms belong to a program, so a switch means setting them again. Forgetting the
            // material forces SetMaterial below, even when two items share a material and differ
            // only in size.
            if (wanted != shader)
            {
                (shader, material) = (wanted.Use(), null);
                SetView(shader, shot);
                SetLights(shader, shot);
            }

            if (item.Material != material)
            {
                material = item.Material;
                SetMaterial(shader, material, shot.Lighting);
            }

            if (material.LightPosition is { } source)
            {
                // This depends on the item's place, so it is set for each item and replaces the
                // direction from SetMaterial. The tiny lift keeps Normalize from dividing by zero
                // when the light sits exactly at the item's origin.
                shader.Set("toKey", Vector3.Normalize(source - item.World.Translation + new Vector3(0, 1e-4f, 0)));
            }

            shader.Set("world", item.World);
            gpu.Meshes[item.Mesh].Draw();
        }
    }

    private static void SetLights(ShaderProgram shader, Shot shot)
    {
        var lighting = shot.Lighting;
        shader.Set("skyLight", lighting.Sky.AsLight());
        shader.Set("groundLight", lighting.Ground.AsLight());
        shader.Set("keyLight", lighting.Key.AsLight() * lighting.KeyIntensity);
        shader.Set("rimLight", lighting.Rim.AsLight());
        shader.Set("toRim", -Vector3.Normalize(lighting.RimDirection));

        var places = stackalloc Vector4[Shot.MaxLights];
        var colors = stackalloc Vector3[Shot.MaxLights];
        for (var i = 0; i < shot.Lights.Count; i++)
        {
            var light = shot.Lights[i];
            // The inverse square of the range saves the shader a division: a range of 5 is sent as
            // 0.04.
            places[i] = new Vector4(light.Position, 1 / (light.Range * light.Range));
            colors[i] = light.Color * 2;
        }

        shader.Set("lightCount", shot.Lights.Count);
        shader.Set("lightPlaces", places, Shot.MaxLights);
        shader.Set("lightColors", colors, Shot.MaxLights);
    }

    private void SetView(ShaderProgram shader, Shot shot)
    {
        var lighting = shot.Lighting;
        shader.Set("viewProjection", shot.Lens.ViewProjection);
        shader.Set("eye", shot.Lens.Position);
        shader.Set("fogColor", lighting.Fog.Rgb());
        var fogDepth = lighting.FogEnd - lighting.FogStart;
        // Sends the start and the inverse depth: fog from 20 to 70 gives (20, 0.02). An empty or
        // reversed range gives 0 instead of a division by zero.
        shader.Set("fogRange", new Vector2(lighting.FogStart, fogDepth > 0 ? 1 / fogDepth : 0));
        shader.Set("shadowProjection", shadows.Projection);
        shader.Set("shadowOffset", shadows.TexelSize * ShadowOffsetTexels);
        shader.SetTexture("shadowMap", 3, shadows.Map);
    }

    private void SetMaterial(ShaderProgram shader, Material material, Lighting lighting)
    {
        // Back faces are skipped except on blended, unlit materials without a rim, which show both
        // sides.
        var hasInside = material.Blend == Blend.Opaque || !material.IsUnlit || material.Rim.A > 0;
        gpu.SetState(material.Blend, testsDepth: !material.IsOnTop, cullsBacks: hasInside);
        // Set for every material, as the previous one on this program may have left a direction
        // towards its own LightPosition.
        shader.Set("toKey", -Vector3.Normalize(lighting.KeyDirection));
        shader.Set("tint", material.Tint);
        shader.Set("rim", material.Rim);
        shader.Set("flash", material.Flash);
        shader.Set("extraGlow", material.Glow);
        shader.Set("additive", material.Blend == Blend.Additive ? 1f : 0f);
        // The shown share of a full turn: hiding 90 degrees gives 0.75. With nothing hidden, the
        // limit is too large for any share to reach.
        shader.Set("shownArc", material.HiddenArc > 0 ? 1 - material.HiddenArc / 360 : float.MaxValue);
        shader.Set("falloffAxes", material.Falloff switch
        {
            Falloff.Round => Vector2.One,
            Falloff.Band => Vector2.UnitY,
            _ => Vector2.Zero,
        });
        if (material.Texture is { } texture)
        {
            shader.SetTexture("picture", 0, gpu.Textures[texture].Current());
        }
    }

    private ShaderProgram ShaderFor(Material material, bool isLarge)
    {
        var isSolid = material.Blend == Blend.Opaque;
        // The flags double as the cache key. A small, lit, opaque material with shadows in use
        // gives 1 + 2 = 3, and an unlit, transparent, textured one gives 16 + 4 + 8 = 28. An
        // atmosphere is lit for each pixel even if its material is unlit.
        var features = (material.IsUnlit ? Features.None : Features.Lit)
            | (!material.IsUnlit && isLarge ? Features.Large : Features.None)
            | (!material.IsUnlit && isSolid && shadows.IsUsed && material.LightPosition is null ? Features.Shadows : Features.None)
            | (isSolid ? Features.None : Features.SeeThrough | Features.Detailed)
            | (material.HiddenArc > 0 ? Features.Detailed : Features.None)
            | (material.Texture is null ? Features.None : Features.Textured | Features.Detailed)
            | (material.Falloff == Falloff.Atmosphere ? Features.Atmosphere | Features.Lit | Features.Large : Features.None);
        return _shaders.TryGetValue(features, out var shader) ? shader : _shaders[features] = Compile(features);
    }

    private ShaderProgram Compile(Features features)
    {
        // None drops out here, since masking with 0 gives 0. The other names become the shader's
        // switches in capitals, so renaming a flag also means renaming its switch in the shaders.
        var switches = Enum.GetValues<Features>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => feature == Features.SeeThrough ? "SEE_THROUGH" : feature.ToString().ToUpperInvariant());
        return new ShaderProgram(gpu.Gl, "surface.vert", "surface.frag", gpu.IsSoftware ? switches : switches.Append("SOFT_SHADOWS"));
    }
}
