# Sourced by play.sh and test.sh.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

PLAY_PACKAGES="fonts-comfortaa libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0 libasound2
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6"
TEST_PACKAGES="xvfb xauth xdotool x11-apps evilwm"

# Installs those of the given Debian packages that are missing. Does nothing on other systems.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local present missing=() package as_root=()
  present=$(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides}\n' | grep '^installed')
  for package in "$@"; do
    grep -qE " $package( |,|\$)" <<<"$present" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}
