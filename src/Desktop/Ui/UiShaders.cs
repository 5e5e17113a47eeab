/*
 * Holds the GLSL for interface quads: one vertex shader, and a fragment shader put together for
 * each kind of paint from shared inputs and a main of its own. The vertex shader passes on
 * positions that are already in clip space and packs the cut's third number into edge.w. Colours
 * are premultiplied throughout, so coverage scales all four channels alike.
 */
namespace Zorvane.Desktop;

internal static class UiShaders
{
    /// <summary>
    /// Locations 0 to 5 match the field order of UiVertex, so the two must change together. The
    /// flat outputs are the same across a quad and are not interpolated.
    /// </summary>
    public const string VERTEX = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 inColor;
        layout(location = 2) in vec4 inBorderColor;
        layout(location = 3) in vec4 inPlace;
        layout(location = 4) in vec4 inEdge;
        layout(location = 5) in vec4 inCut;
        out vec4 color;
        out vec2 place, cut;
        flat out vec4 borderColor, edge;
        flat out vec2 halfSize;
        void main() {
            gl_Position = position;
            color = inColor;
            borderColor = inBorderColor;
            place = inPlace.xy;
            halfSize = inPlace.zw;
            edge = vec4(inEdge.xyz, inCut.z);
            cut = inCut.xy;
        }
        """;

    /// <summary>
    /// In filled(), edge.w = 0 takes the smaller distance, so a pixel must be inside both lines,
    /// and 1 takes the larger, so either is enough. Adding 0.5 softens the cut over one pixel: a
    /// distance of 0 gives half coverage.
    /// </summary>
    private const string INPUTS = """
        in vec4 color;
        in vec2 place, cut;
        flat in vec4 borderColor, edge;
        flat in vec2 halfSize;
        uniform sampler2D picture;
        out vec4 pixel;
        float filled() { return clamp(mix(min(cut.x, cut.y), max(cut.x, cut.y), edge.w) + 0.5, 0.0, 1.0); }

        """;

    /// <summary>
    /// For a panel, depth is the distance inwards from the rounded edge. With half size (50, 20)
    /// and radius 8, the point (50, 0) gives corner (8, -12) and depth 0, so half coverage; the
    /// centre gives depth 20. Capping the border at edge.y makes a width of 0 draw none.
    /// </summary>
    public static string Fragment(UiPaint paint) =>
        INPUTS
        + paint switch
        {
            UiPaint.Glyph => "void main() { pixel = color * texture(picture, place).r; }",
            UiPaint.Sprite => "void main() { pixel = color * texture(picture, place) * filled(); }",
            _ => """
                void main() {
                    vec2 corner = abs(place) - halfSize + edge.x;
                    float depth = edge.x - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
                    float inside = smoothstep(0.0, 1.0, depth * edge.z + 0.5);
                    float border = min(clamp(edge.y - depth + 0.5, 0.0, 1.0), edge.y);
                    pixel = (borderColor * border + color * (1.0 - borderColor.a * border)) * inside * filled();
                }
                """,
        };
}
