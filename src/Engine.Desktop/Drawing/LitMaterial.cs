/*
 * Loads the LitShader sources, puts the shader into a copy of the default material and looks up
 * its uniform locations once. SetLight and SetFog then write through those locations; the values
 * stay in the shader until set again, so they apply to whatever is drawn with Material afterwards.
 * It needs an open window, and Dispose unloads the shader.
 */
using System.Numerics;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>The lit shader loaded onto the device, with the material that draws with it and its light and fog settings.</summary>
internal sealed class LitMaterial : IDisposable
{
    private readonly int _lightDirection, _lightColor, _ambient, _viewPosition, _fogColor, _fogRange, _fogEnabled;

    public LitMaterial()
    {
        Shader = Raylib.LoadShaderFromMemory(LitShader.Vertex, LitShader.Fragment);
        // Material is a struct, so the shader is assigned on the local copy before it is stored in
        // the get-only property.
        var material = Raylib.LoadMaterialDefault();
        material.Shader = Shader;
        Material = material;
        // These names must match the uniforms declared in LitShader.Fragment; an unknown name
        // yields location -1, and setting it has no effect.
        _lightDirection = Raylib.GetShaderLocation(Shader, "lightDirection");
        _lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambient = Raylib.GetShaderLocation(Shader, "ambientColor");
        _viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        _fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        _fogEnabled = Raylib.GetShaderLocation(Shader, "fogEnabled");
    }

    public Raylib_cs.Shader Shader { get; }

    public Raylib_cs.Material Material { get; }

    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient, Vector3 viewPosition)
    {
        SetVector(_lightDirection, direction);
        SetVector(_lightColor, color);
        SetVector(_ambient, ambient);
        SetVector(_viewPosition, viewPosition);
    }

    public void SetFog(bool enabled, Vector3 color, float start, float end)
    {
        SetVector(_fogColor, color);
        // Start and end travel as one vec2, read in the shader as fogRange.x and fogRange.y.
        Raylib.SetShaderValue(Shader, _fogRange, new Vector2(start, end), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(Shader, _fogEnabled, enabled ? 1 : 0, ShaderUniformDataType.Int);
    }

    private void SetVector(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
