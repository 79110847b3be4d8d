namespace Qel;
partial class CUIPet { public void RefreshAdventureSet() { } }
