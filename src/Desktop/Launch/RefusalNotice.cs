/*
 * Builds a modal notice as scene JSON and enters it into the current scene. The layout is fixed
 * text; the refusal message is the one part that varies.
 */
using System.Text.Json;

namespace Thicket.Desktop;

/// <summary>
/// Shows in the window why content refused a scene, over the scene that stays. It takes every press, so the game
/// behind it waits for the window to close.
/// </summary>
internal static class RefusalNotice
{
    public static void Show(string message)
    {
        // Serializing yields a complete JSON string, quotes included, so {{text}} stands below
        // without quotes of its own. A quote or line break in the message is escaped; pasted in
        // raw, it would make the JSON unreadable.
        string text = JsonSerializer.Serialize($"{message}\n\nMend the file and start the game again.");
        // The two dollar signs make single braces plain JSON text and double braces a value to
        // fill in.
        SceneObject notice = ContentLibrary.ReadObject($$"""
            {
              "name": "Refusal", "rect": {},
              "components": [ { "$type": "UiRoot", "m_SortOrder": 1000, "m_IsModal": true } ],
              "children": [
                {
                  "name": "Shade", "rect": { "m_AnchorMin": [0, 0], "m_AnchorMax": [1, 1] },
                  "components": [ { "$type": "UiPicture", "m_Color": "#000000d0" } ]
                },
                {
                  "name": "Panel", "rect": { "m_SizeDelta": [1000, 300] },
                  "components": [ { "$type": "UiPicture", "m_Color": "#3a1c16", "m_CornerRadius": 14 } ],
                  "children": [
                    {
                      "name": "Title", "rect": { "m_AnchorMin": [0, 1], "m_AnchorMax": [1, 1], "m_Pivot": [0.5, 1],
                        "m_AnchoredPosition": [0, -24], "m_SizeDelta": [-60, 40] },
                      "components": [ { "$type": "TextLabel", "m_Text": "This scene cannot be loaded", "m_Size": 28,
                        "m_Color": "#ffb49c", "m_IsBold": true } ]
                    },
                    {
                      "name": "Message", "rect": { "m_AnchorMin": [0, 0], "m_AnchorMax": [1, 1],
                        "m_AnchoredPosition": [0, -20], "m_SizeDelta": [-60, -110] },
                      "components": [ { "$type": "TextLabel", "m_Text": {{text}}, "m_Size": 19,
                        "m_Color": "#fff6e0", "m_Align": "Left", "m_Wraps": true } ]
                    }
                  ]
                }
              ]
            }
            """);
        // Reading the JSON gives an object; this call is what enters it into the scene.
        notice.EnterScene();
    }
}
