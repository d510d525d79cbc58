/// <summary>The help pages, which are also the pages of the picture tutorials.</summary>
public sealed class HelpData : ScriptableReference<HelpData>
{
    public List<Data> m_Items = [];

    public List<Data> PagesOf(TutorialType i_Type) => m_Items.FindAll(page => page.m_TutorialType == i_Type);

    public sealed class Data
    {
        /// <summary>Text keys.</summary>
        public string m_Tile = "",
            m_Description = "";

        public Sprite m_Image = null!;
        public TutorialType m_TutorialType;

        public string HelpTitle => LocEnum.GetValue(m_Tile)!.GetString();
        public string HelpDesc => LocEnum.GetValue(m_Description)!.GetString();
    }
}
