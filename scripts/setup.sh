# Sourced by the three entry points: installs the system libraries and fonts it lacks.

packages='libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 fonts-noto-core fonts-noto-cjk'

if ! command -v dotnet >/dev/null; then
  echo 'Brellwick needs the .NET 10 SDK, and "dotnet" is not on the PATH.' >&2
  exit 1
fi

if command -v apt-get >/dev/null; then
  missing=
  for package in $packages; do
    [ "$(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | sort | head -n 1)" = installed ] || missing="$missing $package"
  done
  if [ -n "$missing" ]; then
    echo "Installing with apt:$missing" >&2
    [ "$(id -u)" = 0 ] && as_root= || as_root=sudo
    $as_root apt-get update -qq >&2
    $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $missing >&2
  fi
elif [ "$(uname)" = Linux ] && ! fc-list 2>/dev/null | grep -q 'Noto Sans CJK'; then
  echo 'Brellwick needs OpenGL (Mesa), fontconfig, the X11 client libraries and the Noto Sans and Noto Sans CJK fonts.' >&2
fi

# Builds a project quietly; only what went wrong is printed.
build() {
  log=$(dotnet build "$1" -c Release -v quiet -clp:NoSummary 2>&1) || { echo "$log" >&2; exit 1; }
}

# Builds a program, precompiled, into its bin/Release/publish folder.
publish() {
  log=$(dotnet publish "$1" -c Release -o "$1/bin/Release/publish" -v quiet -clp:NoSummary 2>&1) || { echo "$log" >&2; exit 1; }
}
