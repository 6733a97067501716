/*
 * Holds the GLSL sources that LitMaterial compiles: the vertex stage passes world-space data
 * through, and the fragment stage lights it and blends in fog.
 */
namespace Engine.Desktop.Drawing;

/// <summary>The one shader every batch of meshes is drawn with: a directional light, ambient light and linear fog.</summary>
internal static class LitShader
{
    /// <summary>
    /// Since positions and normals are used untransformed, mvp must hold no per-object placement,
    /// and viewPosition must be given in the same space as the vertices for fog distances to be
    /// right.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec3 fragNormal;
        out vec3 fragPosition;
        out vec4 fragColor;
        void main()
        {
            // Batched vertices arrive already placed in the world.
            fragPosition = vertexPosition;
            fragNormal = vertexNormal;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Taking abs of the dot product lights a face equally from front and back. Fog grows linearly:
    /// with a range of 10 to 60, a distance of 35 gives (35 - 10) / 50 = 0.5, an even mix. The
    /// 0.001 floor prevents division by zero when start equals end. Alpha is unaffected by light or
    /// fog.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec3 fragNormal;
        in vec3 fragPosition;
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform int fogEnabled;
        out vec4 finalColor;
        void main()
        {
            float diffuse = abs(dot(normalize(fragNormal), -normalize(lightDirection)));
            vec4 base = colDiffuse * fragColor;
            vec3 color = base.rgb * (ambientColor + lightColor * diffuse);
            if (fogEnabled == 1)
            {
                float distance = length(viewPosition - fragPosition);
                float amount = clamp((distance - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
                color = mix(color, fogColor, amount);
            }
            finalColor = vec4(color, base.a);
        }
        """;
}
