internal static class RandomText
{
    /// <summary>Puts one of the texts into the label, or warns of an empty list or a missing label.</summary>
    public static void Show(IReadOnlyList<string> texts, TextLabel? label)
    {
        if (texts.Count == 0)
        {
            AppLog.Warning("Danh sách tên trống. Vui lòng thêm các tên vào danh sách.");
            return;
        }

        string text = texts[RandomGen.Range(0, texts.Count)];
        if (label.IsPresent()) label.Text = text;
        else AppLog.Warning("Bạn chưa gán đối tượng Glyphwick cho biến nameText.");
    }
}
